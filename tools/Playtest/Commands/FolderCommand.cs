/*
 * Hands a published folder to FolderCheck and prints what it returns; a FolderFault becomes a
 * message on the error stream and status 1, while other exceptions pass through.
 */
using Quelbrin.Playtest.Folders;

namespace Quelbrin.Playtest.Commands;

public sealed class FolderCommand : ICommand
{
    public string Name => "folder";

    public string Arguments => "FOLDER WORK_DIR";

    public string Summary => "Starts a folder that ./publish made, the Windows one under Wine, plays stage 1-1 in its window with real clicks " +
        "and keys, and starts it again to find what the fight won. WORK_DIR takes its data folder and screenshots.";

    public int Run(string[] arguments)
    {
        if (new CommandLine(arguments).Rest is not [var path, var work])
            throw new UsageException();

        try
        {
            Directory.CreateDirectory(work);
            using var folder = new PublishedFolder(path);
            // The work folder is passed as a full path, so it stays right in a process with
            // another current directory.
            Console.WriteLine(new FolderCheck(folder, Path.GetFullPath(work)).Run());
            return 0;
        }
        catch (FolderFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}

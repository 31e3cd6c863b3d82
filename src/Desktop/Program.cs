using System.Runtime.InteropServices;
using Quelbrin.Desktop;
using Quelbrin.Game;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    // Caught from before the window opens, because a signal may come while the title is on show.
    var signals = 0;
    using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
    using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);

    using var folder = DataFolder.Open(options.DataFolder);
    var host = new DesktopHost(folder, QuelbrinGame.Start);
    using (host)
    {
        while (host.IsRunning && Volatile.Read(ref signals) == 0)
            host.RunFrame();
    }

    if (!host.Engine.LostProgress)
        return 0;
    Console.Error.WriteLine($"Quelbrin could not save its latest progress in \"{folder.Root}\"; the disk may be full.");
    return 1;

    // The first signal quits as closing the window does; a second is left to end the process at once.
    void Close(PosixSignalContext signal) => signal.Cancel = Interlocked.Increment(ref signals) == 1;
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

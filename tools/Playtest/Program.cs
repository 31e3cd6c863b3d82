/*
 * Runs the command named by the first argument on the remaining ones and returns its exit code, or
 * 2 for wrong usage and 1 for a failed start.
 */
using Quelbrin.Playtest;
using Quelbrin.Playtest.Commands;

var commands = Discovery.All<ICommand>();
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.WriteLine("Usage:");
    foreach (var command in commands)
        Console.WriteLine($"  ./playtest {command.Name} {command.Arguments}\n      {command.Summary}");
    // Asking for help succeeds, an unknown name does not.
    return args is [] or ["--help"] ? 0 : 2;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException)
{
    Console.Error.WriteLine($"Usage: ./playtest {chosen.Name} {chosen.Arguments}");
    return 2;
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

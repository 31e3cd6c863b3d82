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

    using var folder = DataFolder.Open(options.DataFolder);
    using var host = new DesktopHost(folder, QuelbrinGame.Start);
    while (host.IsRunning)
        host.RunFrame();
    return 0;
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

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

    using var folder = DataFolder.Open(options.DataFolder);
    using var host = new DesktopHost(folder, QuelbrinGame.Start);
    using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
    using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    while (host.IsRunning)
        host.RunFrame();
    return 0;

    // The first signal quits as closing the window does; a second is left to end the process at once.
    void Close(PosixSignalContext signal) => signal.Cancel = host.Close();
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

using Quelbrin.Desktop;

namespace Quelbrin.Playtest.Bench;

/// <summary>The program's own host, with its window, audio device and save, played by a script at the pace of its real frames.</summary>
public sealed class ProgramHost(DesktopHost host) : IDrivenHost
{
    public Engine Engine => host.Engine;

    public void Run(float seconds)
    {
        var end = GameTime.UnscaledNow + seconds;
        while (GameTime.UnscaledNow < end)
            Step();
    }

    public bool RunUntil(Func<bool> condition, float seconds = 30)
    {
        var end = GameTime.UnscaledNow + seconds;
        while (!condition())
        {
            if (GameTime.UnscaledNow >= end)
                return false;
            Step();
        }

        return true;
    }

    public void Send(in InputEvent input)
    {
        Engine.Post(input);
        Step();
    }

    private void Step()
    {
        if (!host.IsRunning)
            throw new InvalidOperationException("The program has quit.");
        host.RunFrame();
    }
}

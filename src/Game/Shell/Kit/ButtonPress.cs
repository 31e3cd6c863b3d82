namespace Quelbrin.Game.Shell.Kit;

/// <summary>The sound of a pressed control.</summary>
public static class ButtonPress
{
    public static void Play() => CenterAudio.Instance?.PlayButton();
}

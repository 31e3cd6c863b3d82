namespace Quelbrin.Game.Battle;

/// <summary>Counts the steps of the battle tutorial.</summary>
public sealed class CenterTutorial : Component
{
    public int process;
    public int totalProcess = 10;

    public void StartTutorial()
    {
        if (process == 0) EventManager.UIGamePlayStartTutotial();
    }
}

namespace Quelbrin.Game.Battle;

/// <summary>Counts the steps of the battle tutorial.</summary>
public sealed class CenterTutorial : Component
{
    public int process;
    public int totalProcess = 10;

    /// <summary>Called at every battle start. The battle tutorial has no steps to set up.</summary>
    public void InitData()
    {
    }

    public void StartTutorial()
    {
        if (process == 0) EventManager.UIGamePlayStartTutotial();
    }
}

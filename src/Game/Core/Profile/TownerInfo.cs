namespace Quelbrin.Game.Core.Profile;

/// <summary>The player's standing in the Tower.</summary>
public sealed class TownerInfo
{
    /// <summary>How many floors are cleared.</summary>
    public int clear_max_tower;

    /// <summary>The floor of the next battle, from 0.</summary>
    public int current_tower;

    /// <summary>When the run counter was last reset.</summary>
    public DateTime lastTimePlay_mode_tower = TimerSystems.Instance.now;

    /// <summary>Runs started since that reset.</summary>
    public int counter_play_mode_tower;
}

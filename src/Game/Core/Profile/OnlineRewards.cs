namespace Quelbrin.Game.Core.Profile;

/// <summary>Where the player is in the day's cycle of rewards for time played.</summary>
public sealed class OnlineRewards
{
    /// <summary>The cycle starts again at the first launch a minute or more after this.</summary>
    public DateTime timeReceiveRewards;

    /// <summary>Seconds of play left before the next reward.</summary>
    public float timeOnlineReward;

    /// <summary>The next reward, from 0.</summary>
    public int index_rewards;
}

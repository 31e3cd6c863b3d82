namespace Quelbrin.Game.Core.Dormant;

/// <summary>Names of shared pictures, which nothing uses.</summary>
public enum IDSprite
{
    StarBlack,
    StarYallow,
    IconRewardCoin,
    IconRewardGem,
    IconCoin,
    IconGem,
    BG_DayReward_Normal,
    BG_DayReward_Special,
}

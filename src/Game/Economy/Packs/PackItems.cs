namespace Quelbrin.Game.Economy.Packs;

/// <summary>A pack and its contents, apart from any price.</summary>
public sealed record PackItems(string pack_id, IReadOnlyList<RewardInformation> listRewards);

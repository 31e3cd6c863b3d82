namespace Quelbrin.Game.Core.Characters;

/// <summary>A character that can be owned: its ranks, its price (0 where it is not sold that way) and its party bonus.</summary>
public sealed record BaseHeroInfo(
    IDCharacter hero,
    IDRank startRank,
    IDRank maxRank,
    int quantity_buy_coin,
    int quantity_buy_gem,
    int count_by_ads,
    IdFormation idFormation);

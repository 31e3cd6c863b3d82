namespace Quelbrin.Playtest.Battles;

/// <summary>Which battle a <see cref="BattleFixture"/> stages. What is left out comes from a new profile and the game's tables.</summary>
public sealed record BattleSetup
{
    public Owner.PlayerMode Mode { get; init; }

    public IDMode Difficulty { get; init; }

    /// <summary>The stage of the first zone, from 0.</summary>
    public int Stage { get; init; }

    /// <summary>Any characters, at rank D and with their base stats, in place of the profile's party.</summary>
    public IDCharacter[]? Party { get; init; }

    /// <summary>Any characters, with their base stats, in place of the mode's line-up.</summary>
    public IDCharacter[]? Opponents { get; init; }

    /// <summary>Stats that every hero takes in place of its own.</summary>
    public StatModifier[]? HeroStats { get; init; }

    public StatModifier[]? OpponentStats { get; init; }

    public int Seed { get; init; } = 1;

    public int FrameRate { get; init; } = 60;

    /// <summary>Where the engine's requests for art ahead of time go; nowhere without a screen.</summary>
    public Action<Sprite, float> PreloadArt { get; init; } = (_, _) => { };
}

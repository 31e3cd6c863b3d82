namespace Quelbrin.Game.Battle.Looks;

/// <summary>A character's entry in content/looks, or what one of its ranks adds. docs/content.md explains each field.</summary>
internal sealed record LookRow(
    IDCharacter? Like = null,
    FighterBuild? Build = null,
    float? Size = null,
    string? Sheet = null,
    string? Palette = null,
    string? Aura = null,
    Placement? Portrait = null,
    Dictionary<string, string>? Pieces = null,
    Dictionary<string, Placement>? Bones = null,
    Dictionary<IDRank, LookRow>? Ranks = null);

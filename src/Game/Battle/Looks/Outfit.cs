namespace Quelbrin.Game.Battle.Looks;

/// <summary>A character as it looks at one rank.</summary>
/// <param name="Aura">The colour of its aura, if it has one.</param>
/// <param name="Framing">Moves and scales the figure within its portrait.</param>
public sealed record Outfit(Skin Skin, Palette Palette, Color? Aura, BonePose Framing);

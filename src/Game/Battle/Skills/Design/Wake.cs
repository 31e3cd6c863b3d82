namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>What a skill sheds as it flies, and scatters when it hits.</summary>
public enum Wake
{
    Sparks,
    Stars,
    Embers,
    Smoke,
    Grit,
    Drops,
    Bubbles,
    Leaves,
    Feathers,
    Snow,
    Bolts,
    Hearts,
    Gears,
    Confetti,
    Shards,
    Rings,
}

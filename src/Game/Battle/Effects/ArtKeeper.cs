namespace Quelbrin.Game.Battle.Effects;

/// <summary>
/// Keeps a set of pictures ready: it asks for them all again every half second. A picture that nothing has drawn for a couple of
/// seconds may be given back when the atlas fills up, and one that then comes back with a hit or an entrance would be drawn late.
/// </summary>
public sealed class ArtKeeper
{
    private const float Every = 0.5f;

    private (Sprite Picture, float Scale)[] pictures = [];
    private float due;

    /// <summary>Puts this set in the place of the last, and asks for it at once.</summary>
    public void Keep(IEnumerable<(Sprite Picture, float Scale)> set)
    {
        pictures = [.. set.Distinct()];
        due = 0;
        Update(0);
    }

    /// <param name="seconds">Real time since the last call: the atlas goes by the clock, not by the game's pace.</param>
    public void Update(float seconds)
    {
        if ((due -= seconds) > 0)
            return;
        due = Every;

        // Every frame's path: a plain loop, which allocates nothing.
        foreach (var (picture, scale) in pictures)
            picture.Preload(scale);
    }
}

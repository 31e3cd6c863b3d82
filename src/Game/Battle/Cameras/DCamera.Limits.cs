namespace Quelbrin.Game.Battle.Cameras;

public sealed partial class DCamera
{
    /// <summary>Where fighters may be: the arena within its margins, and no further than the view once that can widen no more.</summary>
    private Box FighterArea
    {
        get
        {
            var arena = new Box(
                new(m_MinX + EventManager.m_marginLeft, m_MinY + EventManager.m_marginBottton),
                new(m_MaxX - EventManager.m_marginRight, m_MaxY - EventManager.m_marginTop));
            return mcam.Size == orthographicMax ? arena.Intersect(Box.Around(Entity.Position, 2 * HalfView)) : arena;
        }
    }

    public float GetLimitMaxXMove() => FighterArea.Max.X;

    public float GetLimitMaxYMove() => FighterArea.Max.Y;

    public float GetLimitMinXMove() => FighterArea.Min.X;

    public float GetLimitMinYMove() => FighterArea.Min.Y;

    /// <summary>The nearest centre from which the view lies in the arena. In an arena too small, the left and bottom edges win.</summary>
    public Vector2 FixPossition(Vector2 point) =>
        Vector2.Max(Vector2.Min(point, new Vector2(m_MaxX, m_MaxY) - HalfView), new Vector2(m_MinX, m_MinY) + HalfView);

    public void LimitMove() => Entity.Position = FixPossition(Entity.Position);

    /// <summary>Where a newcomer is placed, past the edge away from the roster's first fighter, and where it stops.</summary>
    public (Vector2 Appear, Vector2 WalkTo) PossitionAppearCharacter()
    {
        var centre = Entity.Position;
        var side = EventManager.characterEvent is [var first, ..] && centre.X > first.GetPossitionCRT().X ? 1 : -1;
        return (centre + new Vector2(side * (HalfView.X + 2), -2), centre + new Vector2(side * (HalfView.X - 1), 0));
    }
}

namespace Quelbrin.Platform.Interface;

/// <summary>A corner, the middle of an edge or the centre of a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

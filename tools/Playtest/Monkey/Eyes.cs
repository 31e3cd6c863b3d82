using System.Text.RegularExpressions;

namespace Quelbrin.Playtest.Monkey;

/// <summary>Has a frame drawn to nowhere, which runs every renderer's code, and objects to what no screen should ever show.</summary>
public sealed partial class Eyes : Painter
{
    /// <summary>An unfilled slot, a failed sum, a negative amount or time, or an object's type in place of its name.</summary>
    [GeneratedRegex(@"\{\d|NaN|Infinity|(^|[\s:x])-\d|Quelbrin\.\w|System\.\w")]
    private static partial Regex Garble { get; }

    public void Glance()
    {
        Engine.Current.Draw(this);
        if (OnShow.Texts.FirstOrDefault(Garble.IsMatch) is { } text)
            throw new FaultException($"{Views.Front} shows \"{text}\".");
    }

    public override void Draw(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float unitsPerPixel, Blend blend)
    {
        foreach (var vertex in vertices)
            RequireFinite(vertex.Position);
    }

    public override void DrawGlyph(Font font, char character, Vector2 pen, float size, float outline, Color top, Color bottom) =>
        RequireFinite(pen);

    private void RequireFinite(Vector2 point)
    {
        if (!float.IsFinite(Vector2.Transform(point, Transform).LengthSquared()))
            throw new FaultException("It is drawn at no finite place.");
    }
}

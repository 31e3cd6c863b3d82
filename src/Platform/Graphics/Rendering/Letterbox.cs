using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Where the canvas lies in a window: centred, as large as fits, with black bars on two sides.</summary>
public readonly record struct Letterbox(Size Window)
{
    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Scale => MathF.Max(0.01f, MathF.Min((float)Window.Width / Canvas.Width, (float)Window.Height / Canvas.Height));

    /// <summary>From the canvas (origin at the centre, y up) to window pixels (origin at the top left, y down).</summary>
    public Matrix3x2 ToWindow => new(Scale, 0, 0, -Scale, Window.Width / 2f, Window.Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Window.Width / 2f, Window.Height / 2f - pixel.Y) / Scale;

    /// <summary>The whole pixels that a part of the canvas covers.</summary>
    public Rectangle PixelsOf(Box area)
    {
        var box = area.Transformed(ToWindow);
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        return Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}

using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>Where one rasterised picture or letter lies on its page. It may move to another page, keeping its pixels.</summary>
internal sealed class AtlasRegion(AtlasPage page, Vector2 topLeft, Vector2 size)
{
    private Vector2 origin = topLeft / page.Size;
    private Vector2 extent = size / page.Size;
    private bool isHandedBack;

    public AtlasPage Page { get; private set; } = page;

    /// <summary>In pixels of the page, inside the border.</summary>
    public Vector2 TopLeft { get; private set; } = topLeft;

    /// <summary>In pixels.</summary>
    public Vector2 Size => size;

    public int Area => (int)(size.X * size.Y);

    public double LastUsed { get; set; }

    /// <summary>Set once its page has been given back, or its room on the page handed to another picture.</summary>
    public bool IsGone => Page.IsGone || isHandedBack;

    /// <summary>The room it takes on its page, border and all.</summary>
    public Rectangle Room => new((int)TopLeft.X - 1, (int)TopLeft.Y - 1, (int)size.X + 2, (int)size.Y + 2);

    /// <summary>The texture coordinates of a point of the picture, which runs from (0, 0) at its top left to (1, 1).</summary>
    public Vector2 At(Vector2 point) => origin + point * extent;

    /// <summary>Voids it, so that its room may be given to another picture.</summary>
    public void HandBack() => isHandedBack = true;

    /// <summary>Points at a copy of the same pixels, which the caller has made.</summary>
    public void MoveTo(AtlasPage to, Vector2 at)
    {
        (Page, TopLeft, origin, extent) = (to, at, at / to.Size, size / to.Size);
    }
}

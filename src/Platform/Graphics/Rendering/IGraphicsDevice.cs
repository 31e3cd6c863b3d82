using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>The textures of whatever shows the draw lists. Called on the main thread only.</summary>
public interface IGraphicsDevice
{
    /// <summary>A texture of undefined content that blends as premultiplied colour and filters linearly.</summary>
    nint CreateTexture(int width, int height);

    void Upload(nint texture, int x, int y, Pixels pixels);

    /// <summary>Copies pixels as they are from one texture to another, after all that has been drawn so far.</summary>
    void Copy(nint source, Rectangle area, nint target, Point at);

    void DestroyTexture(nint texture);
}

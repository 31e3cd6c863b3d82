namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>The textures of whatever shows the draw lists. Called on the main thread only.</summary>
public interface IGraphicsDevice
{
    /// <summary>A texture of undefined content that blends as premultiplied colour and filters linearly.</summary>
    nint CreateTexture(int width, int height);

    void Upload(nint texture, int x, int y, Pixels pixels);

    void DestroyTexture(nint texture);
}

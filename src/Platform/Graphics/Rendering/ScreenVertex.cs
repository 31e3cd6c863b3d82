namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>A triangle's corner in window pixels, y down. Its colour is premultiplied, so an alpha of 0 adds light.</summary>
public readonly record struct ScreenVertex(Vector2 Position, Vector4 Color, Vector2 TexturePoint);

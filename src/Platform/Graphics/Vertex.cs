namespace Quelbrin.Platform.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Uv">The point of the sprite shown here: (0, 0) is its top left corner and (1, 1) its bottom right.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/*
 * Holds one particle's changing state by value, so edits to a copy are lost.
 */
namespace Quelbrin.Platform.Particles;

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Rotation;
    public float Spin;
    public float Size;
    public float Age;
    public float Life;
    public Color Color;
}

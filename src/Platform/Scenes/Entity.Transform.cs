namespace Quelbrin.Platform.Scenes;

// Y is up everywhere. In the world a unit is about half a fighter; under a canvas it is a pixel, from the canvas's centre.
public sealed partial class Entity
{
    private Stepped localPosition;

    /// <summary>The position within the parent. Moves made in a fixed step are smoothed when drawn.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition.Value;
        set => localPosition.Set(value, smooth: IsActive);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The extent of an interface element; zero for things in the world.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the origin lies within <see cref="Size"/>: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle of <see cref="Size"/> and <see cref="Pivot"/>, in this entity's own space.</summary>
    public Box Bounds => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees in the world. A mirrored parent turns its children the other way, but never by half a turn.</summary>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The x axis turned by <see cref="Rotation"/>. A negative scale does not flip it.</summary>
    public Vector2 Right
    {
        get => Angles.Direction(Rotation);
        set => Rotation = Angles.Of(value);
    }

    /// <summary>The product of the scales from the root down, signs included.</summary>
    public Vector2 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    public Matrix3x2 WorldMatrix => Parent is null ? MatrixAt(LocalPosition) : MatrixAt(LocalPosition) * Parent.WorldMatrix;

    /// <summary>As <see cref="WorldMatrix"/>, but where the entity is drawn this frame, between two fixed steps.</summary>
    public Matrix3x2 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    internal Matrix3x2 DrawnLocalMatrix => MatrixAt(localPosition.Drawn);

    private float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>Moves to a world position without being drawn anywhere in between.</summary>
    public void Teleport(Vector2 position) => localPosition.Set(Parent?.ToLocal(position) ?? position, smooth: false);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private Matrix3x2 MatrixAt(Vector2 position)
    {
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
        return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
    }
}

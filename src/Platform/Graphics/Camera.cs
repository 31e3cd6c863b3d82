namespace Quelbrin.Platform.Graphics;

/// <summary>Shows the world round its entity's position, without perspective.</summary>
public sealed class Camera : Component
{
    public const float Aspect = (float)Canvas.Width / Canvas.Height;

    private Stepped size;

    public Camera() => Size = 5;

    /// <summary>The first camera of the scene that is running.</summary>
    public static Camera? Main => Engine.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get => size.Value.Y;
        set => size.Set(new(0, value), smooth: IsRunning);
    }

    /// <summary>The layers that this camera shows.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>What the main camera paints behind everything else; nothing by default.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Of two cameras, the deeper one is drawn over the other within each sort layer.</summary>
    public int Depth { get; set; }

    /// <summary>The part of the world that is drawn this frame.</summary>
    public Box DrawnArea => Box.Around(Entity.DrawnMatrix.Translation, new Vector2(Aspect, 1) * 2 * size.Drawn.Y);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Entity.DrawnMatrix.Translation) * Matrix3x2.CreateScale(Canvas.Height / 2f / size.Drawn.Y);

    private float PixelsPerUnit => Canvas.Height / 2f / Size;

    public Vector2 CanvasToWorld(Vector2 point) => Entity.Position + point / PixelsPerUnit;

    public Vector2 WorldToCanvas(Vector2 point) => (point - Entity.Position) * PixelsPerUnit;

    protected override void OnEnabled() => Engine.Current.Cameras.Add(this);

    protected override void OnDisabled() => Engine.Current.Cameras.Remove(this);
}

namespace Quelbrin.Platform.Interface;

/// <summary>Slides <see cref="Content"/> behind its entity's rectangle by drag, wheel and inertia. Disabled, it stays where it is.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float NotchDistance = 110;
    private const float Friction = 4;
    private const float Stiffness = 14;
    private const float OverpullGive = 0.35f;

    private float offset;
    private float offsetLastFrame;
    private float? destination;
    private Pointer? holder;

    public bool IsHorizontal { get; init; }

    /// <summary>The child that slides. Its size along the axis says how far there is to go.</summary>
    public Entity Content { get; private set; } = null!;

    /// <summary>How far the view has moved from the content's top, or left. Setting it stops any motion.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (offset, destination, Velocity) = (Math.Clamp(value, 0, MaxOffset), null, 0);
            ShowOffset();
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - ViewLength);

    public float ViewLength => Along(Entity.Size);

    protected float Velocity { get; private set; }

    /// <summary>Makes an entity a view: gives it the component, a mask and an empty content of its own size.</summary>
    public static T On<T>(Entity entity, T view) where T : ScrollView
    {
        entity.Add<Mask>();
        view.Content = entity.Area("content").Pivoted(view.IsHorizontal ? Anchor.Left : Anchor.Top);
        return entity.Add(view);
    }

    public void GlideTo(float target) => (destination, Velocity) = (Math.Clamp(target, 0, MaxOffset), 0);

    public virtual void OnWheel(float notches) => GlideTo((destination ?? offset) - notches * NotchDistance);

    void IDragHandler.OnDragBegin(Pointer pointer) => (holder, destination, offsetLastFrame) = (pointer, null, offset);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer != holder)
            return;
        var move = (IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y) / Along(Entity.WorldScale);
        var inside = Math.Clamp(offset + move, Math.Min(offset, 0), Math.Max(offset, MaxOffset));
        offset = inside + (offset + move - inside) * OverpullGive;
        ShowOffset();
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        if (pointer != holder)
            return;
        holder = null;
        OnLetGo();
    }

    protected virtual void OnLetGo() { }

    protected virtual void OnMoved() { }

    protected override void OnDisabled() => holder = null;

    protected override void OnAnimate()
    {
        var seconds = GameTime.UnscaledDelta;
        if (holder is not null)
        {
            if (seconds > 0)
                Velocity = float.Lerp(Velocity, (offset - offsetLastFrame) / seconds, 0.4f);
            offsetLastFrame = offset;
            return;
        }

        if (destination is not null || offset < 0 || offset > MaxOffset)
            GlideTo(destination ?? offset);
        if (destination is { } target)
        {
            offset = float.Lerp(target, offset, MathF.Exp(-Stiffness * seconds));
            if (Math.Abs(offset - target) < 0.5f)
                (offset, destination) = (target, null);
        }
        else
        {
            offset = Math.Clamp(offset + Velocity * seconds, 0, MaxOffset);
            Velocity = Math.Abs(Velocity) < 5 ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        }

        ShowOffset();
    }

    protected float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    private void ShowOffset()
    {
        Content.At(IsHorizontal ? Anchor.Left : Anchor.Top, IsHorizontal ? -offset : 0, IsHorizontal ? 0 : -offset);
        OnMoved();
    }
}

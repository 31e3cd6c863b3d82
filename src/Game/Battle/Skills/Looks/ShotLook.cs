namespace Quelbrin.Game.Battle.Skills.Looks;

/// <summary>Draws a skill's picture in its motion, with the light round it. It starts over whenever it is activated.</summary>
public sealed class ShotLook : Renderer
{
    private readonly SkillDesign design;
    private float age;

    public ShotLook(SkillDesign design)
    {
        this.design = design;
        (Art, Flight, Scale, Order) = (design.Art, design.Flight, design.Scale, DrawOrder.Skill);
    }

    public Sprite Art { get; init; }

    public Flight Flight { get; init; }

    public float Scale { get; init; }

    /// <summary>How long it takes to swell to its size.</summary>
    public float SwellSeconds { get; init; }

    /// <summary>When set, it fades away over the last part of this time.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>How far it is thrust forward over <see cref="Seconds"/>.</summary>
    public float Lunge { get; init; }

    public bool Unscaled { get; init; }

    protected override void OnEnabled() => age = 0;

    protected override void OnAnimate() => age += Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;

    protected override void Draw(Painter painter)
    {
        var progress = age / Seconds;
        var alpha = Math.Clamp((1 - progress) * 3, 0, 1);
        var size = Scale * (SwellSeconds > 0 ? Ease.OutCubic.Apply(age / SwellSeconds) : 1);
        if (Flight == Flight.Grow)
            size *= float.Lerp(0.55f, 1.35f, Ease.OutQuad.Apply(age / 0.3f));
        var shift = new Vector2(Lunge * (Ease.OutExpo.Apply(progress) - 0.5f), Flight == Flight.Weave ? 0.25f * MathF.Sin(age * 40) : 0);
        var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(shift) * painter.Transform;

        var reach = Math.Min(Art.Size.X, Art.Size.Y) / Sprite.PixelsPerUnit;
        if (design.IsEnergy || design.IsGrand)
        {
            painter.Transform = Matrix3x2.CreateScale(reach * 2.1f) * place;
            // Against a bright sky added light only bleaches, so a haze of the colour itself lies over it.
            painter.Draw(Shapes.Glow, design.Colour.WithAlpha(0.6f * alpha), Blend.Additive);
            painter.Draw(Shapes.Glow, design.Colour.WithAlpha(0.75f * alpha));
        }

        if (design is { IsGrand: true, Shots: 1 } && reach * Scale > 1.2f)
        {
            painter.Transform = Matrix3x2.CreateRotation(age * 2.5f) * Matrix3x2.CreateScale(reach * 1.05f) * place;
            painter.Draw(Shapes.Rays, design.Accent.WithAlpha(0.6f * alpha), Blend.Additive);
        }

        painter.Transform = Pose() * place;
        painter.Draw(Art, Color.White.WithAlpha(alpha));
    }

    private Matrix3x2 Pose() => Flight switch
    {
        Flight.Spin => Matrix3x2.CreateRotation(-age * 20),
        Flight.Roll => Matrix3x2.CreateRotation(-age * 7),
        Flight.Flap => Matrix3x2.CreateScale(1, 0.8f + 0.2f * MathF.Cos(age * 45)),
        Flight.Wobble => Matrix3x2.CreateScale(1 + 0.14f * MathF.Sin(age * 36), 1 - 0.14f * MathF.Sin(age * 36)),
        Flight.Weave => Matrix3x2.CreateRotation(0.25f * MathF.Cos(age * 40)),
        _ => Matrix3x2.CreateScale(design.IsEnergy ? 1 + 0.05f * MathF.Sin(age * 50) : 1),
    };
}

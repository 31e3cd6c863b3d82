namespace Quelbrin.Platform.Particles;

/// <summary>
/// What a <see cref="ParticleEmitter"/> emits. Lengths are in the emitter's own units: world units, or pixels under a canvas.
/// Angles are degrees, and times seconds.
/// </summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    public Blend Blend { get; init; }

    /// <summary>Particles emitted at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels, spread along its way. For effects in world space.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>How long the rates go on; without one, until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>The size of the box, round the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its heading a particle is born: a ring, a disc or an arc.</summary>
    public Between Radius { get; init; }

    /// <summary>The middle of the fan of headings; 0 is the emitter's right.</summary>
    public float Direction { get; init; }

    /// <summary>The width of the fan of headings.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Along the heading. A negative speed with a <see cref="Radius"/> draws particles inward.</summary>
    public Between Speed { get; init; }

    /// <summary>The rate at which speed dies away: a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The picture's width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Ease ScaleEase { get; init; }

    /// <summary>Height as a multiple of what the picture's shape gives: it flattens a ring.</summary>
    public float Aspect { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points the picture along the velocity and lengthens it by this many seconds of travel; 0 only points it.</summary>
    public float? Stretch { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When there are any, each particle takes one of these in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public bool Unscaled { get; init; }
}

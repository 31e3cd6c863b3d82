using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/>. Deactivating it clears its particles. Its dice are <see cref="Rng.Looks"/>.</summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : Renderer
{
    private const int MaxParticles = 1024;

    private readonly List<Particle> particles = [];
    private float time;
    private float owed;
    private bool burstPending;
    private Vector2 lastPosition;

    /// <summary>Raised when it has stopped emitting and its last particle has gone.</summary>
    public event Action? Finished;

    public ParticleEffect Effect { get; set; } = effect;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Destroys the entity once this emitter, and every other on it or below it, has finished.</summary>
    public bool RemovesEntity { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsAlive => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    /// <summary>No particle is born while this many are in the air.</summary>
    public int MaxCount { get; set; } = MaxParticles;

    /// <summary>The particles in the air, for a component that steers them. One whose age is set to its life is gone.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts the effect from its beginning; particles already in the air stay.</summary>
    public void Play()
    {
        (IsEmitting, burstPending, time, owed) = (true, true, -Effect.Delay, 0);
        lastPosition = Entity.Position;
    }

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    /// <summary>Adds particles now, whether or not the effect is playing.</summary>
    public void Emit(int count)
    {
        var matrix = Entity.DrawnMatrix;
        for (var i = 0; i < count; i++)
            AddParticle(matrix);
    }

    /// <summary>Hands its world-space particles to a new entity that removes itself, so that they outlast this one.</summary>
    public void LeaveBehind()
    {
        if (!Effect.WorldSpace)
            return;
        if (IsEmitting)
            EmitAlongWay(0, Entity.WorldMatrix);
        if (particles.Count == 0)
            return;

        var heir = new ParticleEmitter(Effect) { PlaysWhenEnabled = false, RemovesEntity = true };
        (heir.SortLayer, heir.Order, heir.Tint) = (SortLayer, Order, Tint);
        heir.particles.AddRange(particles);
        particles.Clear();
        new Entity("Particles") { Layer = Entity.Layer }.Add(heir).Entity.Spawn(Entity.InParents<Canvas>()?.Entity);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnAnimate()
    {
        var seconds = Effect.Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        if (IsAlive && seconds > 0)
        {
            Move(seconds);
            if (IsEmitting)
                EmitDue(seconds);
            if (!IsAlive)
                Finished?.Invoke();
        }

        if (RemovesEntity && !AnyAlive(Entity))
            Entity.Destroy();
    }

    private static bool AnyAlive(Entity entity)
    {
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is ParticleEmitter { IsAlive: true })
                return true;
        }

        for (var i = 0; i < entity.Children.Count; i++)
        {
            if (AnyAlive(entity.Children[i]))
                return true;
        }

        return false;
    }

    private void Move(float seconds)
    {
        var keptSpeed = MathF.Exp(-Effect.Drag * seconds);
        var fall = new Vector2(0, Effect.Gravity * seconds);
        foreach (ref var particle in Live)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed - fall;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void EmitDue(float seconds)
    {
        var before = Math.Max(time, 0);
        time += seconds;
        if (time < 0)
            return;
        if (burstPending)
            Emit(Effect.Burst);
        burstPending = false;
        EmitAlongWay(Math.Min(time, Effect.Duration) - before, Entity.DrawnMatrix);
        IsEmitting = time < Effect.Duration && (Effect.Rate > 0 || Effect.RateOverDistance > 0);
    }

    // A fast emitter leaves an even line, not one clump for each frame.
    private void EmitAlongWay(float seconds, Matrix3x2 matrix)
    {
        var position = matrix.Translation;
        owed += Effect.Rate * seconds + Effect.RateOverDistance * Vector2.Distance(lastPosition, position);
        var count = (int)Math.Min(owed, MaxParticles);
        owed %= 1;
        for (var i = 1; i <= count; i++)
        {
            matrix.Translation = Vector2.Lerp(lastPosition, position, i / (float)count);
            AddParticle(matrix);
        }

        lastPosition = position;
    }

    private void AddParticle(in Matrix3x2 toWorld)
    {
        if (particles.Count >= MaxCount)
            return;
        var random = Rng.Looks;
        var heading = Angles.Direction(Effect.Direction + Effect.Spread * random.Range(-0.5f, 0.5f));
        var particle = new Particle
        {
            Position = Effect.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) + heading * Effect.Radius.Draw(),
            Velocity = heading * Effect.Speed.Draw(),
            Rotation = Effect.Rotation.Draw(),
            Spin = Effect.Spin.Draw(),
            Size = Effect.Size.Draw(),
            Life = Math.Max(Effect.Life.Draw(), 1e-3f),
            Color = Effect.Colors.Count > 0 ? Effect.Colors[random.Next(Effect.Colors.Count)] : Effect.Color,
        };
        if (Effect.WorldSpace)
        {
            particle.Position = Vector2.Transform(particle.Position, toWorld);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld);
            particle.Size *= new Vector2(toWorld.M11, toWorld.M12).Length();
        }

        particles.Add(particle);
    }
}

namespace Quelbrin.Platform.Particles;

/// <summary>Effects made of several emitters, the later drawn over the earlier.</summary>
public static class Emitters
{
    /// <summary>Adds an emitter for each effect. They play whenever the entity is activated.</summary>
    /// <param name="order">The drawing order in the world; under a canvas the hierarchy decides.</param>
    public static Entity AddParticles(this Entity entity, int order, params ReadOnlySpan<ParticleEffect> effects)
    {
        foreach (var effect in effects)
            entity.Add(new ParticleEmitter(effect) { Order = order });
        return entity;
    }

    /// <summary>A dormant entity that plays the effects once it is spawned, and then removes itself.</summary>
    /// <inheritdoc cref="AddParticles"/>
    public static Entity OneShot(int order, params ReadOnlySpan<ParticleEffect> effects)
    {
        var entity = new Entity("Particles").AddParticles(order, effects);
        entity.Get<ParticleEmitter>().RemovesEntity = true;
        return entity;
    }

    /// <summary>Starts every emitter on this entity and below it from its beginning.</summary>
    public static void PlayParticles(this ISceneObject root)
    {
        foreach (var emitter in root.Entity.InChildren<ParticleEmitter>())
            emitter.Play();
    }

    /// <summary>Lets every emitter on this entity and below it die down.</summary>
    public static void StopParticles(this ISceneObject root)
    {
        foreach (var emitter in root.Entity.InChildren<ParticleEmitter>())
            emitter.Stop();
    }
}

/*
 * Draws each particle as one coloured quad of the effect's sprite, from the list that OnAnimate
 * ages and prunes. Draw works out size, direction and corners from age and velocity, and asks
 * ColorAt for the colour. Nothing here changes a particle.
 */
using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Particles;

public sealed partial class ParticleEmitter
{
    protected internal override void Draw(Painter painter)
    {
        // World-space particles took the emitter's matrix at birth, so only the view is applied to
        // them.
        if (Effect.WorldSpace)
            painter.Transform = painter.View;

        // One fineness for the whole effect, or every size that a particle passes through would be rasterised.
        var sprite = Effect.Sprite;
        var unitsPerPixel = Effect.Size.Max * Math.Max(1, Effect.EndScale) / sprite.Size.X;
        var shape = sprite.Size.Y / sprite.Size.X * Effect.Aspect;
        Span<Vertex> corners = stackalloc Vertex[4];
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var width = particle.Size * float.Lerp(1, Effect.EndScale, Effect.ScaleEase.Apply(age));
            var speed = particle.Velocity.Length();
            var axis = Effect.Stretch is not null && speed > 0 ? particle.Velocity / speed : Angles.Direction(particle.Rotation);
            // Half the quad's length: width 2, speed 10 and a stretch of 0.1 make it 3 long, so
            // this is 1.5.
            var along = axis * (width + speed * (Effect.Stretch ?? 0)) / 2;
            var across = new Vector2(-axis.Y, axis.X) * width * shape / 2;
            var color = ColorAt(particle.Color, age);
            corners[0] = new(particle.Position - along - across, new(0, 1), color);
            corners[1] = new(particle.Position + along - across, new(1, 1), color);
            corners[2] = new(particle.Position + along + across, new(1, 0), color);
            corners[3] = new(particle.Position - along + across, new(0, 0), color);
            painter.Draw(sprite, corners, Painter.QuadIndices, unitsPerPixel, Effect.Blend);
        }
    }

    private Color ColorAt(Color born, float age)
    {
        var color = (Effect.EndColor is { } end ? Color.Lerp(born, end, age) : born) * Tint;
        // A FadeIn of 0 fails the test at age 0, so nothing is divided by zero.
        var appearing = age < Effect.FadeIn ? age / Effect.FadeIn : 1;
        // With a FadeOut of 0.25, an age of 0.9 leaves 0.1 / 0.25 = 0.4 of the alpha.
        var vanishing = 1 - age < Effect.FadeOut ? (1 - age) / Effect.FadeOut : 1;
        return color.WithAlpha(color.A * appearing * vanishing);
    }
}

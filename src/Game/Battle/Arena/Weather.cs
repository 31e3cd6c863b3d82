namespace Quelbrin.Game.Battle.Arena;

/// <summary>
/// A field of particles that wraps round the view. Each one's place follows from the time alone, so the air is full from the first
/// frame and wherever the camera goes.
/// </summary>
public sealed class Weather(ArenaDefinition arena, WeatherKind kind) : Backdrop
{
    // Larger than the widest view, so that a particle wraps out of sight.
    private static readonly Vector2 Field = new(14, 8.4f);

    private readonly Sprite picture = arena.Picture(kind.Sprite);
    private readonly ArtKeeper keeper = new();
    private readonly (Vector2 Start, float Nearness, float Phase)[] particles =
    [
        .. Enumerable.Range(0, kind.Count).Select(_ =>
            (Field * new Vector2(Rng.Looks.NextSingle(), Rng.Looks.NextSingle()), Rng.Looks.Range(0.55f, 1.15f), Rng.Looks.Range(0, 360))),
    ];

    protected override void OnCreated() => keeper.Keep([(picture, SceneryLayer.NeutralScale)]);

    protected override void OnFrame() => keeper.Update(GameTime.UnscaledDelta);

    protected override void Draw(Painter painter, Box view)
    {
        var velocity = new Vector2(kind.SpeedX, kind.SpeedY);
        foreach (var (start, nearness, phase) in particles)
        {
            var wander = kind.Sway * new Vector2(MathF.Sin(Age * 1.3f + phase), MathF.Cos(Age * 0.9f + phase) / 2);
            var offset = start + (velocity * Age - view.Centre) * nearness + wander;
            offset -= Field * Vector2.Round(offset / Field);
            var degrees = kind.Streak ? Angles.Of(velocity) + 90 : kind.Spin == 0 ? 0 : phase + kind.Spin * Age;
            painter.Transform = Matrix3x2.CreateScale(nearness) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(view.Centre + offset) * painter.View;
            painter.Draw(picture, Color.White.WithAlpha(Math.Min(nearness, 1)));
        }
    }
}

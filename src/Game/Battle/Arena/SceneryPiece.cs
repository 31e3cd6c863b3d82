namespace Quelbrin.Game.Battle.Arena;

/// <summary>One picture, or a row of copies of it, placed in a layer.</summary>
/// <param name="Repeat">The number of copies, each <paramref name="Step"/> to the right of the last.</param>
/// <param name="Bob">How far it floats up and down.</param>
/// <param name="Spin">Degrees a second, anticlockwise.</param>
/// <param name="Rock">How many degrees it swings to either side.</param>
/// <param name="Flash">If given, it shows only for a moment, once in so many seconds.</param>
public sealed record SceneryPiece(
    string Sprite,
    float X,
    float Y,
    float Scale = 1,
    bool Flip = false,
    int Repeat = 1,
    float Step = 0,
    float Bob = 0,
    float Spin = 0,
    float Rock = 0,
    float Flash = 0)
{
    private const float FlashSeconds = 0.9f;

    /// <summary>From the picture's own units to the layer's.</summary>
    public Matrix3x2 Placement(int copy, float time)
    {
        // The place sets the phase, so that neighbours do not move as one.
        var wave = MathF.Sin(time * 0.7f + X * 1.7f);
        return Matrix3x2.CreateScale(Flip ? -Scale : Scale, Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * time + Rock * wave))
            * Matrix3x2.CreateTranslation(X + copy * Step, Y + Bob * wave);
    }

    public float Opacity(float time) => Flash > 0 ? Math.Max(0, 1 - time % Flash / FlashSeconds) : 1;
}

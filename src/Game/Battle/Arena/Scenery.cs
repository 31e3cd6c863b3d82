namespace Quelbrin.Game.Battle.Arena;

/// <summary>Draws one layer of an arena with its parallax.</summary>
public sealed class Scenery(ArenaDefinition arena, SceneryLayer layer) : Backdrop
{
    private readonly Sprite[] pictures = [.. layer.Pieces.Select(piece => arena.Picture(piece.Sprite))];
    private readonly ArtKeeper keeper = new();

    // What is out of sight, at first or for a while, must not hold up the frame in which the camera reaches it.
    protected override void OnCreated() =>
        keeper.Keep(pictures.Select((picture, i) => (picture, layer.Pieces[i].Scale * SceneryLayer.NeutralScale)));

    protected override void OnFrame() => keeper.Update(GameTime.UnscaledDelta);

    protected override void Draw(Painter painter, Box view)
    {
        var toCanvas = Matrix3x2.CreateTranslation(0, layer.Bob * MathF.Sin(Age * 0.6f)) * layer.ToCanvas(view);
        for (var i = 0; i < pictures.Length; i++)
        {
            var piece = layer.Pieces[i];
            var opacity = piece.Opacity(Age);
            for (var copy = 0; copy < piece.Repeat && opacity > 0; copy++)
            {
                painter.Transform = piece.Placement(copy, Age) * toCanvas;
                painter.Draw(pictures[i], Color.White.WithAlpha(opacity));
            }
        }
    }
}

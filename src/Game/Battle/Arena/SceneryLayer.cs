namespace Quelbrin.Game.Battle.Arena;

/// <summary>The pieces of an arena that lie at one distance, back to front.</summary>
/// <param name="Parallax">1 for what stands among the fighters, 0 for what is so far away that it neither pans nor zooms.</param>
/// <param name="Bob">How far the whole layer floats up and down.</param>
/// <param name="SolidBelow">The height under which this layer and those before it hide everything, if there is one.</param>
public sealed record SceneryLayer(string Name, float Parallax, SceneryPiece[] Pieces, float Bob = 0, float? SolidBelow = null)
{
    /// <summary>Canvas pixels to a picture's pixel in the neutral view.</summary>
    public const float NeutralScale = Canvas.Height / (2 * NeutralSize * Sprite.PixelsPerUnit);

    /// <summary>The half height of the view in which every layer is drawn at its own size.</summary>
    private const float NeutralSize = 3;

    /// <summary>From the layer's units to canvas pixels.</summary>
    public Matrix3x2 ToCanvas(Box view)
    {
        var window = Window(view);
        return Matrix3x2.CreateTranslation(-window.Centre) * Matrix3x2.CreateScale(Canvas.Height / window.Size.Y);
    }

    /// <summary>The part of this layer that fills the screen when the camera shows <paramref name="view"/> of the world.</summary>
    public Box Window(Box view) =>
        Box.Around(view.Centre * Parallax, Vector2.Lerp(new Vector2(Camera.Aspect, 1) * 2 * NeutralSize, view.Size, Parallax));
}

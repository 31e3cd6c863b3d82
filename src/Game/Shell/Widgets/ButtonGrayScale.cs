namespace Quelbrin.Game.Shell.Widgets;

/// <summary>Greys a button's pictures without touching whether it can be pressed.</summary>
public sealed class ButtonGrayScale : Component
{
    public required IReadOnlyList<Image> listImageButton;

    /// <summary>Covers every picture that is on the element now.</summary>
    public static ButtonGrayScale On(ISceneObject button) =>
        button.Entity.Add(new ButtonGrayScale { listImageButton = [.. button.Entity.InChildren<Image>()] });

    /// <param name="_isInterabcle">True shows the colours; false shows grey.</param>
    public void SetGray(bool _isInterabcle)
    {
        foreach (var image in listImageButton)
            image.Grey = !_isInterabcle;
    }
}

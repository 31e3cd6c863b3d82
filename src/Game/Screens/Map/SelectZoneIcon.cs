namespace Quelbrin.Game.Screens.Map;

/// <summary>An icon that stands for a zone.</summary>
public sealed class SelectZoneIcon : Component
{
    public required Image image_circle;
    public int index_zone;

    public void SetSprite(Sprite sprite) => image_circle.Sprite = sprite;

    public void SetIndex(int index) => this.Shown().index_zone = index;
}

/*
 * Locks a bean slot's button for one second while the shadow over it empties from 1 to 0, and
 * unlocks it when that tween completes; the grey look is set separately and leaves the button
 * alone.
 */
namespace Quelbrin.Game.Shell.Hud;

/// <summary>A bean slot's cool-down, and its grey look once it is used up.</summary>
public sealed class ButtonUseItem : Component
{
    private const float CoolDownTime = 1;

    public required Image imageFill;
    public required Button buttonItems;
    public required List<Image> listImage;

    public void ActiveFillAmount()
    {
        buttonItems.Interactable = false;
        imageFill.Shown().Fill = 1;
        this.TweenValue(1, 0, CoolDownTime, left => imageFill.Fill = left).Eased(Ease.Linear).OnComplete(() =>
        {
            imageFill.Hidden();
            buttonItems.Interactable = true;
        });
    }

    public void SetGray(bool isActiveGray) => listImage.ForEach(image => image.Grey = isActiveGray);
}

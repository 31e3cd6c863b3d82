namespace Quelbrin.Game.Shell.Widgets;

/// <summary>The look of the coins-for-a-video offer, on Home and on the map.</summary>
public static class FreeCoinButton
{
    public static Button Create(ISceneObject parent, float size, out Label amount)
    {
        var button = parent.MenuButton("free_coins", "FREE COIN", size: size, tone: Tone.Green);
        button.Face!.Badge("", Tone.Red, 58, out amount).At(Anchor.TopLeft, -14, -6).Turned(8);
        return button;
    }
}

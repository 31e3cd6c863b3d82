namespace Quelbrin.Game.Shell.Kit;

/// <summary>The strip across the top of every menu screen: back, title, coins, gems and settings.</summary>
public sealed class TopBar
{
    public const float Height = 84;

    public TopBar(Entity screen, string? title, Image backdrop)
    {
        Backdrop = backdrop;
        Entity = screen.Area(Canvas.Width, Height, "top bar").At(Anchor.Top);
        Entity.Picture(Theme.Piece("shade"), Canvas.Width + 8, Height + 24).At(Anchor.Top, 0, -2);
        if (title is not null)
        {
            Back = Entity.RoundButton("back", Tone.Blue).At(Anchor.Left, 18);
            Title = Entity.Title(title, 38, 560, Anchor.Left).At(Anchor.Left, 98, 2);
        }

        Coins = OwnerCurrency.Create(Entity, IDReward.Coin, () => OpenShop(ShopToggle.Coin)).At(Anchor.Right, 312);
        Gems = OwnerCurrency.Create(Entity, IDReward.Gem, () => OpenShop(ShopToggle.Gem)).At(Anchor.Right, 96);
        Settings = Entity.RoundButton("settings", Tone.Dusk, () => RootUI.Instance.ShowPopupSetting()).At(Anchor.Right, 18);
    }

    public Entity Entity { get; }

    /// <summary>The picture behind the whole screen, for a screen that changes it.</summary>
    public Image Backdrop { get; }

    public Button? Back { get; }

    public Label? Title { get; }

    public OwnerCurrency Coins { get; }

    public OwnerCurrency Gems { get; }

    public Button Settings { get; }

    /// <summary>Points the bar's three buttons at a screen's own operations.</summary>
    public void Bind(Action coins, Action gems, Action settings) =>
        (Coins.buttonCurrency.Clicked, Gems.buttonCurrency.Clicked, Settings.Clicked) = (coins, gems, settings);

    private static void OpenShop(ShopToggle tab) => RootUI.Instance.LoadShop(tab, null);
}

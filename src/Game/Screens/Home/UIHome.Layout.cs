/*
 * Builds Home's tree: the top bar, the party row, a column of buttons on each side and the dock
 * below. Buttons get their handlers from the other parts of the class as they are made. Only what
 * changes later is kept in fields, such as dots, captions and countdowns. All those fields must be
 * filled before Show, which starts by switching dots off.
 */
namespace Quelbrin.Game.Screens.Home;

public sealed partial class UIHome
{
    private const float SideButton = 96;
    private const float DockButton = 112;

    public static UIHome Create() => Screen.Build<UIHome>(null, "home", (home, body, bar) =>
    {
        bar.Bind(home.OpenShopCoin, home.OpenShopGem, home.OpenSettingsDialog);
        bar.Entity.Picture(Sprite.Named("ui/logo"), 400, 126).At(Anchor.TopLeft, 160, 6).Bobbing(4, 2);
        ShadeEdges(bar.Backdrop);
        home.slotsController = HomeSlotHeroController.Create(body).At(0, 22);
        home.AddDailyButtons(body.Area(160, 450).At(Anchor.TopLeft, 0, 14).Column(gap: 16, Anchor.Top));
        home.AddOfferButtons(body.Area(160, 450).At(Anchor.TopRight, 0, 14).Column(gap: 16, Anchor.Top));
        home.AddDock(body.Area(Canvas.Width - 56, DockButton).At(Anchor.Bottom, 0, 16));
    });

    /// <summary>Darkens the picture where buttons stand on it.</summary>
    private static void ShadeEdges(Image backdrop)
    {
        const float Depth = 190;
        backdrop.Picture(Theme.Piece("shade"), Canvas.Width + 8, Depth).At(Anchor.Bottom, 0, -2).Turned(180);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The strip is turned on its side, so its length comes from the canvas height. Its
            // centre lies at (width - 186) / 2, and half its depth is 95, so its outer edge ends 2
            // past the canvas edge.
            backdrop.Picture(Theme.Piece("shade"), Canvas.Height + 8, Depth).Tinted(Color.White.WithAlpha(0.7f))
                .At(side * (Canvas.Width - Depth + 4) / 2, 0).Turned(side * -90);
        }
    }

    private void AddDailyButtons(Entity column)
    {
        column.MenuButton("quests", "QUESTS", OpenQuest, SideButton);
        // Only the dot is kept, because the button itself does not change after this.
        noifyReceiveRewards = column.MenuButton("calendar", "DAILY", OpenLoginDaily, SideButton).Face!.RedDot();
        notifyLuckyWheel = column.MenuButton("wheel", "WHEEL", OpenLuckyWhellDialog, SideButton).Face!.RedDot();
        buttonRewardOnline = column.MenuButton("online_gift", "", ShowPopupOnlineReward, SideButton);
        // Widened to 150 at its old height, because this caption switches between a countdown and
        // the longer "REWARDS ONLINE". It starts empty and gets its text from
        // CanShowNotifyOnlineRewards.
        labelTimeOnLineReward = buttonRewardOnline.Caption.Sized(150, buttonRewardOnline.Caption.Entity.Size.Y);
        notifyOnlineReward = buttonRewardOnline.Face!.RedDot();
    }

    private void AddOfferButtons(Entity column)
    {
        buttonSuperPack = column.MenuButton("pack", "PACKS", ShowPopupPack, SideButton, Tone.Violet);
        buttonFreeCoinHome = FreeCoinButton.Create(column, SideButton, out value_free_coin);
        (buttonFreeCoinHome.Clicked, labelTimeFreeCoin) = (ShowFreeCoin, buttonFreeCoinHome.Caption);
        column.MenuButton("leaderboard", "RANKING", ShowLeaderBoard, SideButton);
        // The whole entity is kept, so that Show and NoAds can take the button out of the column.
        buttonAds = column.MenuButton("no_ads", "NO ADS", NoAds, SideButton).Entity;
    }

    private void AddDock(Entity dock)
    {
        // The two rows grow towards each other. Counting each menu button as 112 wide, the left
        // row takes 4 * 112 + 3 * 12 = 484 and the right one 2 * 112 + 2 * 12 + 330 = 578, so a
        // dock narrower than 1062 would make them overlap.
        var screens = dock.Row(gap: 12, Anchor.Left);
        notifyHero = screens.MenuButton("heroes", "HEROES", OpenUIHero, DockButton, Tone.Dusk).Face!.RedDot();
        screens.MenuButton("inventory", "ITEMS", OpenItemBox, DockButton, Tone.Dusk);
        screens.MenuButton("radar", "RADAR", OpenRadar, DockButton, Tone.Dusk);
        notifyShopCoin = screens.MenuButton("shop", "SHOP", OpenShopItems, DockButton, Tone.Dusk).Face!.RedDot();

        var fights = dock.Row(gap: 12, Anchor.Right);
        fights.MenuButton("trophy", "PVP", ShowPvp, DockButton, Tone.Blue);
        fights.MenuButton("tower", "MODES", ShowSceneMode, DockButton, Tone.Blue);
        // The 320 wide button sits in an area of 330, so a pulse to 1.03 times its size, 329.6,
        // stays within its place in the row.
        var play = fights.Area(330, DockButton).Pulsing(1.03f);
        play.Button("PLAY", Tone.Gold, PlayGame, Icons.Named("swords"), 320, DockButton).Caption.Sized(210, 80).FontSize = 62;
    }
}

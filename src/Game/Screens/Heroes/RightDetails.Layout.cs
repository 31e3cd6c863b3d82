/*
 * Builds the panel's widgets and stores them in the fields that the rest of the class fills.
 * Create must therefore run before any hero is loaded. The action buttons start hidden; loading a
 * hero shows those that apply, then calls ShowActions to head the row and fit it to the panel.
 */
namespace Quelbrin.Game.Screens.Heroes;

public sealed partial class RightDetails
{
    private const float Width = 496;
    private const float Height = Canvas.Height - TopBar.Height;
    private const float ButtonWidth = 206;

    /// <summary>Where the hero's feet are, from the panel's middle.</summary>
    public static readonly Vector2 Feet = new(-84, -106);

    private Entity actions = null!;

    public static RightDetails Create(Entity parent)
    {
        // The component is added before anything is built, since the build steps hang their
        // widgets on it and write to its fields.
        var details = parent.Area(Width, Height, "details").Add<RightDetails>();
        details.BuildStage();
        details.BuildNamePlate();
        details.BuildStats();
        details.BuildActions(details.Panel(Width, 146).At(Anchor.Bottom, 0, 6).Entity);
        return details;
    }

    /// <summary>Adds a card to the column beside the stage.</summary>
    /// <returns>The label for its value.</returns>
    public Label StatCard(int row, string icon, string name)
    {
        // Cards are 80 high and 88 apart, which leaves a gap of 8: rows 0, 1 and 2 start at 118,
        // 206 and 294.
        var card = this.Card(164, 80, Tone.Night).At(Anchor.TopRight, 0, 118 + row * 88);
        card.Picture(Icons.Named(icon), 42).At(Anchor.TopLeft, -12, -6);
        card.Text(name, 17, 112, align: Anchor.Left).Tinted(Theme.Lavender).At(Anchor.TopLeft, 36, 10);
        return card.Title("", 25, 138).At(0, -11);
    }

    private void BuildStage()
    {
        // The stage has no size of its own; it is an origin at the hero's feet from which the
        // scenery, model and effects are placed.
        var stage = this.Area(0, 0, "stage").At(Feet.X, Feet.Y);

        // The backdrop is bright here; the stage's lights need some dusk to shine against.
        stage.Glow(900, Color.Clear).Tinted(Theme.Ink.WithAlpha(0.9f)).At(0, 130);
        stage.Rays(560, Color.White.WithAlpha(0.16f)).At(0, 140);
        // Clear until LoadRank gives it the colour of the rank's border.
        stageGlow = stage.Glow(520, Color.Clear).At(0, 130).Pulsing(1.08f, 1.6f);
        stage.Picture(Sprite.Named("props/pedestal")).At(0, -14);
        stage.Picture(Sprite.Named("ui/heroes#beam")).Tinted(Color.White, Blend.Additive).At(0, 186);
        parentCharacter = stage.Area(0, 0, "hero");
        parentEffects = stage.Area(0, 0, "effects");
        levelUpCall = stage.Title("LEVEL UP!", 52).Toned(Tone.Gold).Turned(4).Hidden();
    }

    private void BuildNamePlate()
    {
        var plate = this.Card(Width - 30, 88, Tone.Night).At(Anchor.TopRight, 0, 4);
        labelNameCharacter = plate.Title("", 30, 300, Anchor.Left).At(Anchor.TopLeft, 84, 8);
        levelBar = plate.Bar(204, 22, Tone.Green, out var track);
        track.At(Anchor.TopLeft, 178, 49);
        levelBar.Fill = 0;
        titleLevel = plate.Title("", 24, 90, Anchor.Left).Toned(Tone.Gold).At(Anchor.TopLeft, 84, 44);

        var badge = plate.Area(100, 100).At(Anchor.Left, -30);
        backgroundRank = badge.Cover(Sprite.Named("ui/heroes#medal")).Tinted(Tone.Night.Bottom);
        borderRank = badge.Cover(Sprite.Named("ui/heroes#medal-rim")).Tinted(Tone.Dusk.Top);
        // Has no picture or size until LoadRank sets both. The scale of 0.8 stays and shrinks
        // whatever native size the icon brings.
        iconRank = badge.Picture(null, 0).Scaled(0.8f);
    }

    private void BuildStats()
    {
        valueDamage = StatCard(0, "power", "Power");
        valueHealth = StatCard(1, "health", "Health");
        valueEnergy = StatCard(2, "energy", "Energy");
    }

    private void BuildActions(Entity panel)
    {
        labelAction = panel.Title("", 21).Toned(Tone.Gold).At(Anchor.Top, 0, 16);

        // Dispose hides every child of this row and ShowActions counts the visible ones, so
        // anything added here is treated as a button.
        actions = panel.Area(Width, 76).At(Anchor.Bottom, 0, 24).Row(gap: 12);
        buttonUpgradeLevelCoin = Price("level up with coins", Icons.Coin, UpgradeLevel_Hero_Coin, out textCoinUpgradeLevel);
        buttonUpgradeLevelGem = Price("level up with gems", Icons.Gem, UpgradeLevel_Hero_Gem, out textGemUpgradeLevel);
        buttonUpgradeRank = actions.Button("RANK UP", Tone.Gold, UpgradeHero_Rank, Icons.Named("rank_up"), 280).Pulsing(1.04f).Hidden();
        buttonBuyHeroCurrency_coin = Price("buy with coins", Icons.Coin, BuyHero_Coin, out label_value_buy_hero_currency_coin);
        buttonBuyHeroCurrency_gem = Price("buy with gems", Icons.Gem, BuyHero_Gem, out label_value_buy_hero_currency_gem);
        // The caption starts empty because it serves as the price label. The video button's
        // caption holds its count in the same way.
        buttonBuyHeroMoney = actions.Button("", Tone.Gold, BuyHero_Currency, Icons.Named("shop"), ButtonWidth).Named("take offer").Hidden();
        buttonBuyHeroByAds = actions.VideoButton("", BuyHero_Ads, ButtonWidth).Named("buy with videos").Hidden();
        (label_value_buy_hero_money, label_count_by_ads) = (buttonBuyHeroMoney.Caption, buttonBuyHeroByAds.Caption);

        // Stands in the button row so that it is hidden and counted along with the buttons, though
        // it cannot be pressed.
        mastered = actions.Area(280, 76).Hidden();
        mastered.Picture(Icons.Named("crown"), 60).At(Anchor.Left, 0, 4);
        mastered.Title("MASTERED", 36).At(34, 2);

        Button Price(string name, Sprite currency, Action clicked, out Label price) =>
            actions.PriceButton(currency, clicked, out price, ButtonWidth).Named(name).Hidden();
    }

    /// <summary>Heads the buttons that are on show. Two fit side by side; more of them share that room.</summary>
    private void ShowActions(string heading)
    {
        labelAction.Text = heading;
        // One or two buttons keep full size, three shrink to 2/3 and four to 1/2. At a width of
        // 206 with gaps of 12, two take 424, three 642 * 2/3 = 428 and four 860 / 2 = 430, all
        // within the panel's 496. The minimum of 2 also avoids dividing by zero when none is
        // visible.
        actions.Scaled(2f / Math.Max(2, actions.Children.Count(button => button.ActiveSelf)));
    }
}

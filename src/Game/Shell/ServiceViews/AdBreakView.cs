/*
 * Covers the window during an AdBreak and keeps a countdown in step with it. Create lays
 * everything out on a canvas that survives scene loads, and ShowTimeLeft then reads the remaining
 * time from the AdBreak each frame, so the view has no clock of its own. The skip button and
 * Escape only ask the AdBreak to close; the canvas goes when Ended is raised.
 */
namespace Quelbrin.Game.Shell.ServiceViews;

/// <summary>An advert break: one of the game's heroes and a tip over the whole window, with a countdown and a way to skip it.</summary>
public sealed class AdBreakView(AdBreak adBreak) : Component
{
    /// <summary>Above every popup and effect.</summary>
    public const int Order = 10_000;

    private const float TextWidth = 540;

    private Image progress = null!;
    private Label countdown = null!;
    /// <summary>
    /// Starts at -1, which no remaining time of zero or more rounds to, so the first call writes
    /// the label.
    /// </summary>
    private int secondsShown = -1;

    private bool IsVideo => adBreak.Unit == AdUnit.RewardedVideo;

    public static AdBreakView Create(AdBreak adBreak)
    {
        var root = Canvas.Create(nameof(AdBreakView), Order);
        root.SurvivesSceneLoads = true;
        var view = root.Add(new AdBreakView(adBreak));
        adBreak.Ended += root.Destroy;

        // The backdrop may take a moment to paint, and the game must not show through meanwhile.
        root.Dim(1);
        root.Cover(Sprite.Named("backdrops/heroes"));
        root.Dim(0.3f);
        AddHero(root, Pick(EventManager.DataBaseHeroInfo()));

        var tip = root.Card(TextWidth + 72, 136, Tone.Night).At(262, -170);
        tip.Badge("TIP", Tone.Green, 92, out _).At(Anchor.TopLeft, 26, -14);
        tip.Text(Strings.Get(Pick(TipKeys())), 22, TextWidth, 92, Anchor.Left).At(0, -2);

        var foot = root.Area(1140, 56).At(Anchor.Bottom, 0, 22);
        foot.Picture(Icons.Named(view.IsVideo ? "gift" : "clock"), 56).At(Anchor.Right);
        // ShowTimeLeft uses the label and the bar without a null check, so both must be set before
        // the view is enabled.
        view.countdown = foot.Title("", 28, 220, Anchor.Left).At(Anchor.Left);
        view.progress = foot.Bar(840, 30, Tone.Green, out var track);
        track.At(Anchor.Right, 68);

        var skip = root.RoundButton("close", Tone.Red, adBreak.Close).Named("skip").At(Anchor.TopRight, 20, 18);
        // Only a rewarded video has something to lose by skipping. The button ends its own width
        // plus 20 from the right edge, so an offset of width plus 32 leaves a gap of 12.
        if (view.IsVideo)
            root.Pill(300).At(Anchor.TopRight, skip.Entity.Size.X + 32, 28).Text("Closing early earns no reward", 17);
        return view;
    }

    /// <summary>
    /// Fills in the bar and text on enabling, so that the empty label does not wait for the first
    /// frame update.
    /// </summary>
    protected override void OnEnabled() => ShowTimeLeft();

    protected override void OnFrame()
    {
        ShowTimeLeft();
        if (Keyboard.WasPressed(Key.Escape))
            adBreak.Close();
    }

    /// <summary>
    /// The list must hold at least one entry, as an empty one has no index to pick.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> choices) => choices[Rng.Looks.Next(choices.Count)];

    /// <summary>
    /// Tips are numbered from 1 without gaps, because the search ends at the first missing key:
    /// with tips 1, 2 and 4 only the first two are found. The sequence is endless but lazy, so that
    /// missing key is also what stops it.
    /// </summary>
    private static List<string> TipKeys() =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(number => $"tip.{number}").TakeWhile(Strings.Has)];

    private static void AddHero(Entity root, BaseHeroInfo hero)
    {
        var stand = root.Area(0, 0).At(-340, -150);
        stand.Rays(880, Tone.Gold.Bottom.WithAlpha(0.45f)).At(0, 180);
        stand.Picture(Sprite.Named("props/pedestal"), 416, 176).At(0, -30);
        var figure = stand.Fighter(hero.hero, hero.maxRank, 175).Skeleton;
        // Keeps the hero moving while the game's time is stopped.
        figure.UseUnscaledTime = true;
        figure.Play(FighterAnimations.Show);
        figure.Completed += () =>
        {
            // The entrance plays once and then gives way to the idle loop. The test keeps a
            // completed round of that loop from starting it afresh.
            if (!figure.IsLooping)
                figure.Play(FighterAnimations.Idle, loop: true);
        };

        var card = root.Panel(TextWidth + 72, 290).At(262, 74);
        card.Ribbon("MEET THE HEROES", 480, out _).At(Anchor.Top, 0, -34);
        card.Title(EventManager.GetNameCharacter(hero.hero), 48, TextWidth).Toned(Tone.Gold).At(Anchor.Top, 0, 64);
        card.Text(EventManager.GetDescriptionCharacter(hero.hero), 21, TextWidth, 124).At(Anchor.Bottom, 0, 36);
    }

    private void ShowTimeLeft()
    {
        // The bar fills as time runs out: with 12 of 30 seconds left it stands at 1 - 12 / 30 =
        // 0.6. A break of no length shows a full bar and avoids dividing by zero.
        progress.Fill = adBreak.Seconds > 0 ? 1 - adBreak.SecondsLeft / adBreak.Seconds : 1;
        // Rounded up, so 4.2 seconds left reads 5, and 0 appears only when the time is over.
        var seconds = (int)MathF.Ceiling(adBreak.SecondsLeft);
        // The text is built only when the whole second changes, not on every frame.
        if (seconds != secondsShown)
            countdown.Text = IsVideo ? $"REWARD IN {seconds}" : $"BACK IN {seconds}";
        secondsShown = seconds;
    }
}

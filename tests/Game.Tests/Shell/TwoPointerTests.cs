using Quelbrin.Game.Tests.Shell.Hud;
using Quelbrin.Playtest;
using static Quelbrin.Game.Core.Characters.IDCharacter;

namespace Quelbrin.Game.Tests.Shell;

/// <summary>
/// Every control that follows a press, held by two pointers at once: the mouse and a finger, or a finger and the mouse. One drags
/// from the control, the other taps it, and their presses, moves and releases interleave in each order a player can make. After
/// each order nothing may be held or carried, nothing paid twice, and the control's own gesture must work again.
/// </summary>
public sealed class TwoPointerTests
{
    /// <summary>
    /// A and B, the mouse and finger 1 taken both ways round: + is a press, &gt; a move of A, - a release, x a cancel, F a loss of
    /// the focus. Spaces part frames; commas join steps in one frame.
    /// </summary>
    private static readonly string[] Orders =
    [
        "A+ B+ B- A> A-", "A+ B+ A> A- B-", "A+ A> B+ B- A-", "A+ A> B+ A- B-", "B+ A+ A> B- A-", "A+,A-,B+,B-",
        "A+ B+ A> Ax B-", "A+ A> B+ F",
    ];

    private static readonly Dictionary<string, Control> Controls = new Control[]
    {
        new("a party slot in the swap lesson",
            () => TestGame.AtHome().OpenHeroScreen().Drag(CellOf(Killin), SlotOf(1)),
            _ => Centre(SlotOf(1)), _ => Centre(SlotOf(0)), FollowTheLessonsHome),
        new("a party slot", () => TestGame.OnHeroScreen(() => Owner.SelectHero(Killin, 1)), _ => Centre(SlotOf(0)), _ => Centre(SlotOf(1)),
            (game, taps) =>
            {
                var (first, second) = (Owner.HeroParties[0], Owner.HeroParties[1]);
                var (from, to) = first == "" ? (1, 0) : (0, 1);
                game.Drag(SlotOf(from), SlotOf(to));
                Assert.Equal($"{second},{first},", Party);
                Assert.Subset(new HashSet<string> { "DazuKid", "Killin" }, Owner.HeroParties.Where(name => name != "").ToHashSet());
            }),
        new("a hero of the grid", () => TestGame.OnHeroScreen(), _ => Centre(CellOf(Killin)), _ => Centre(SlotOf(1)),
            (game, taps) =>
            {
                game.Drag(CellOf(Killin), SlotOf(0));
                Assert.Equal("Killin", Owner.HeroParties[0]);
            }),
        new("the locked slot", () => TestGame.OnHeroScreen(() => Owner.Gem = 80), _ => Centre(SlotOf(2)), _ => Centre(SlotOf(2)) + new Vector2(3, 0),
            (game, taps) =>
            {
                // A tap opens the offer, a second one finds it open.
                Assert.Equal(Math.Min(taps, 1), game.Root.listUIPopup.Count);
                if (taps == 0)
                    game.Click(SlotOf(2));
                Assert.IsType<UIPopupBuySlot>(Assert.Single(game.Root.listUIPopup));
                game.Click("unlock with gems").Click(SlotOf(2));
                Assert.Equal((30, false), (Owner.Gem, SlotOf(2).IsLocked));
                Assert.Empty(game.Root.listUIPopup);
            }),
        new("the map", () => TestGame.AtHome(() => TestGame.ClearStages(82)).Click("PLAY").Click("Red scarf Soldiers"),
            _ => new(300, 0), _ => new(-300, 0),
            (game, taps) =>
            {
                var map = game.Find<UIChooseMap>().pagedView;
                var page = map.CurrentPage;
                game.Host.Drag(new Vector2(300, 0), new Vector2(-300, 0));
                Assert.Equal(page + 1, game.Wait(1).Find<UIChooseMap>().pagedView.CurrentPage);
            }),
        new("the music slider", () => TestGame.AtHome().Click("settings"), game => Along(Music(game), 0.9f), game => Along(Music(game), 0.5f),
            (game, taps) =>
            {
                game.Host.Drag(Along(Music(game), 0.6f), Along(Music(game), 0.2f));
                Assert.Equal(0.2f, Owner.MusicVolume, 0.01f);
            }),
        new("the wheel's spin", () => TestGame.AtHome().Click("WHEEL"), game => Centre(game.Find<UILuckyWheel>().buttonPlay),
            game => Centre(game.Find<UILuckyWheel>().buttonPlay) + new Vector2(2, 0),
            (game, taps) =>
            {
                // A second tap finds the wheel turning.
                Assert.Equal(taps > 0, game.Find<UILuckyWheel>().wheel.IsTurning);
                if (taps == 0)
                    game.Click(game.Find<UILuckyWheel>().buttonPlay);
                Assert.Equal("1/20", game.Wait(12).ClosePopups().Click("WHEEL").Find<UILuckyWheel>().labelTextCountRotate.Text);
            }),
        new("a shop's offer", () => TestGame.AtHome(() => Owner.Coin = 0).Click("SHOP").Click("COINS"), game => Centre(Offer(game)),
            game => Centre(Offer(game)) + new Vector2(3, 0),
            (game, taps) =>
            {
                // Every tap buys, the first one doubled; a pointer that was ignored or taken away buys nothing.
                int[] coins = [0, 10_000, 15_000, 20_000];
                Assert.Equal(coins[taps], Owner.Coin);
                game.ClosePopups().Click(Offer(game)).ClosePopups();
                Assert.Equal(coins[taps + 1], Owner.Coin);
            }),
        new("the Tower's floors", () => TestGame.AtHome().Open(() => RootUI.Instance.LoadModeTowner()), game => Centre(Floors(game)),
            game => Centre(Floors(game)) + new Vector2(0, 200),
            (game, taps) =>
            {
                var floors = Floors(game);
                floors.GlideTo(floors.MaxOffset / 2);
                game.Wait(1);
                var offset = floors.Offset;
                game.Host.Drag(Centre(floors), Centre(floors) + new Vector2(0, 200));
                game.Wait(1);
                Assert.True(Math.Abs(floors.Offset - offset) > 50, "A fresh drag scrolls the floors.");
            }),
        new("the stick", () => BattleDisplayTests.Calm(), game => Centre(UIGamePlay.instance!.Joyskick), game => Centre(UIGamePlay.instance!.Joyskick) + new Vector2(60, 0),
            (game, taps) =>
            {
                Assert.NotEqual(StatusChar.Move, game.Wait(0.5f).Hero.statusChar);
                var stick = Centre(UIGamePlay.instance!.Joyskick);
                game.Host.Send(InputEvent.PointerDown(stick));
                game.Host.Send(InputEvent.PointerMove(stick + new Vector2(60, 0)));
                Assert.Equal(StatusChar.Move, game.Wait(0.2f).Hero.statusChar);
                game.Host.Send(InputEvent.PointerUp(stick));
            }),
        new("the shield", () => BattleDisplayTests.Calm(), game => Centre(UIGamePlay.instance!.ButtonShield), game => Centre(UIGamePlay.instance!.ButtonShield),
            (game, taps) =>
            {
                Assert.Equal((Vector2.One, false), (UIGamePlay.instance!.ButtonShield.Scale, game.Hero.statusChar == StatusChar.Block));
                game.Host.Send(InputEvent.PointerDown(Centre(UIGamePlay.instance!.ButtonShield)));
                Assert.Equal(StatusChar.Block, game.Hero.statusChar);
            }),
    }.ToDictionary(control => control.Name);

    private static string Party => string.Join(",", Owner.HeroParties);

    public static TheoryData<string, string, bool> Cases()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var control in Controls.Keys)
        {
            for (var i = 0; i < Orders.Length; i++)
                cases.Add(control, Orders[i], i % 2 == 0);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Two_pointers_on_one_control_leave_it_usable(string control, string order, bool mouseFirst)
    {
        var row = Controls[control];
        using var game = row.Open();
        var (a, b) = mouseFirst ? (0, 1) : (1, 0);
        var (from, to) = (row.From(game), row.To(game));
        foreach (var frame in order.Split(' '))
        {
            foreach (var step in frame.Split(','))
                Post(step);
            game.Host.Step();
        }

        game.Host.Send(InputEvent.FocusGained);
        Assert.False(game.Host.Engine.IsPointerDown(a) || game.Host.Engine.IsPointerDown(b));
        if (UICharacterScreen.instance is { } screen)
            Assert.Equal((null, null), (screen.buttonHeroDrag, screen.buttonPartyDrag));
        Assert.False(game.Root.listUIPopup is [.., var below, var top] && below.GetType() == top.GetType(), "A popup lies on its twin.");
        row.AssertUsable(game, Taps(order));

        void Post(string step)
        {
            var pointer = step[0] == 'A' ? a : b;
            IEnumerable<InputEvent> events = step switch
            {
                "F" => [InputEvent.FocusLost],
                [_, '+'] => [InputEvent.PointerDown(from, pointer)],
                [_, '>'] => Enumerable.Range(1, 4).Select(i => InputEvent.PointerMove(Vector2.Lerp(from, to, i / 4f), pointer)),
                [_, 'x'] => [InputEvent.PointerCancel(pointer)],
                _ => [InputEvent.PointerUp(pointer == a ? to : from, pointer)],
            };
            foreach (var input in events)
                game.Host.Engine.Post(input);
        }
    }

    /// <summary>
    /// How many taps an order makes: two taps one after the other count twice; a second pointer on a control that is held does not
    /// count, and a pointer that is cancelled or loses the focus taps nothing.
    /// </summary>
    private static int Taps(string order) => order.Contains('x') || order.Contains('F') ? 0 : order.Contains(',') ? 2 : 1;

    private static UIPartySlotView SlotOf(int index) => UICharacterScreen.instance!.listSlotParty[index];

    private static UIButtonHeroView CellOf(IDCharacter hero) =>
        World.FindAll<UIButtonHeroView>().First(cell => cell.cachedCharacter == hero && cell.Entity.IsActive && cell.screen is not null);

    private static Vector2 Centre(ISceneObject item) => HitTest.CentreOf(item);

    private static Entity Offer(TestGame game) => game.Host.FindControl("HANDFUL OF COINS")!;

    private static ScrollView Floors(TestGame game) => game.Find<UIModeTowner>().Entity.InChildren<ScrollView>().First();

    private static Slider Music(TestGame game) => game.Find<PauseGameCommon>().Entity.InChildren<Slider>().First();

    private static Vector2 Along(Slider slider, float value) => slider.Entity.ToWorld(slider.Entity.Bounds.At(new(value, 0.5f)));

    /// <summary>What the monkey does when lost on the hero screen: follows the hand to the end, then takes the back key.</summary>
    private static void FollowTheLessonsHome(TestGame game, int taps)
    {
        var tutorial = UICharacterScreen.instance!.tutorialScreen;
        for (var lesson = 0; lesson < 3 && tutorial.Step is not null; lesson++)
        {
            if (game.TopPopup is not null)
                game.Wait(0).Click("OK");
            game.Drag(tutorial.targetObject!, tutorial.toObject ?? tutorial.targetObject!);
        }

        Assert.True(tutorial.ActiveTutorial());
        Assert.Equal(IDScene.Home, game.ClosePopups().Press(Key.Escape).Scene);
    }

    private sealed record Control(
        string Name, Func<TestGame> Open, Func<TestGame, Vector2> From, Func<TestGame, Vector2> To, Action<TestGame, int> AssertUsable);
}

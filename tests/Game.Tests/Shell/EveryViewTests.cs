/*
 * Walks through scenes and popups as a player would and checks that they open, that their buttons
 * have handlers and that the back key leads where it should. The theory rows come from the enums,
 * while WayTo and Open turn an id into the clicks or the call that brings it up. Both walks end in
 * AssertButtonsAreBound. A separate test looks at the title during start-up, before a frame has
 * run.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell;

/// <summary>Every scene and every template, by its id: one that is added without a row here fails.</summary>
public sealed class EveryViewTests
{
    private static readonly RewardInformation SomeCoins = RewardInformation.Coins(10);

    /// <summary>
    /// Loading is left out because no click leads to it; WayTo would throw for it.
    /// </summary>
    public static TheoryData<IDScene> Scenes => [.. Enum.GetValues<IDScene>().Except([IDScene.Loading])];

    public static TheoryData<IDObject> Templates => [.. Enum.GetValues<IDObject>()];

    [Fact]
    public void The_title_is_there_to_be_drawn_before_the_first_frame_loads_the_game()
    {
        var hadTitle = false;
        using var host = new HeadlessHost(() =>
        {
            QuelbrinGame.Start();
            // Read inside the start callback, because the title is gone again once the host has
            // run.
            hadTitle = World.Find<UILoading>() is not null;
        });
        host.Run(0.1f);

        Assert.True(hadTitle);
        Assert.Null(World.Find<UILoading>());
        // Home is the only entry, so the back key cannot lead to the loading view.
        Assert.Equal([IDScene.Home], RootUI.Instance.listUISceneNavigation);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_is_reached_from_Home_its_buttons_are_bound_and_the_back_key_retraces_the_way(IDScene scene)
    {
        using var game = TestGame.AtHome(() =>
        {
            // The routes in WayTo rely on this progress: cleared stages and an open zone for
            // "stage 2-1", and a hero at the top level of rank D for "RANK UP".
            TestGame.FinishHeroTutorial();
            TestGame.ClearStages(10);
            Stores.Secure.SetBool(Owner.ZoneUnlockedKey(1), true);
            Owner.GetCharacterInfo(IDCharacter.DazuKid)!.current_level = EventManager.GetInfomationRank(IDRank.D).MaxLevel;
        });
        // A stack is enumerated from the last push back. On the way to Shop it takes Home,
        // Character, UpgradeRank, and the loop below expects UpgradeRank, Character, Home.
        var passed = new Stack<IDScene>();
        foreach (var button in WayTo(scene))
        {
            passed.Push(game.Scene);
            game.Click(button);
        }

        Assert.Equal(scene, game.Scene);
        AssertButtonsAreBound(game.Root.UISceneNow!);

        // In a battle the back key pauses instead of going back, so there is no way to retrace.
        if (scene == IDScene.GamePlay)
        {
            Assert.IsType<PauseGameCommon>(game.Press(Key.Escape).TopPopup);
            return;
        }

        foreach (var earlier in passed)
            Assert.Equal(earlier, game.Press(Key.Escape).Scene);
        Assert.True(game.Press(Key.Escape).Has<UIExits>());
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_template_builds_and_a_popups_buttons_are_bound_and_it_answers_the_back_key(IDObject id)
    {
        // Some popups belong to a certain moment, so the game is played up to it and they are
        // already on top. Closing the offer after an endless loss, for example, brings up
        // UIPopupEnless.
        using var game = id switch
        {
            IDObject.UIPopupBosster => TestGame.BeforeBattle(),
            IDObject.UIPopupRevival => TestGame.InBattle().LoseTheFight(),
            IDObject.UIPopUpResultBattle => TestGame.InBattle().WinTheFight(),
            IDObject.UIPopupEnless => TestGame.InBattle(Owner.PlayerMode.Enless).LoseTheFight().Click("close"),
            IDObject.UIExitsGame => TestGame.InBattle(),
            _ => TestGame.AtHome(),
        };
        // A trial build tells what the template is. For a screen, or for something without a
        // UIBase, building without an exception is the whole test.
        if (EventManager.GetObject(id).Build().TryGet<UIBase>() is not { isScreen: false } kind)
            return;

        // Open is called only if the set-up above has left no popup on top.
        var popup = (game.TopPopup ?? game.Open(() => Open(id, game.Root)).TopPopup)!;
        Assert.IsType(kind.GetType(), popup);
        AssertButtonsAreBound(popup.Entity);

        game.Press(Key.Escape);

        // A result is left only by its buttons, and a declined revival leads to one.
        var leadsToResult = id is IDObject.UIPopUpResultBattle or IDObject.UIPopupRevival;
        Assert.Equal(leadsToResult ? typeof(UIPopupResultBattle) : null, game.TopPopup?.GetType());
        // Three outcomes are possible: the result stays with time stopped (false, 0), the revival
        // goes but its result stops time (true, 0), and other popups go and time runs (true, 1).
        Assert.Equal((id != IDObject.UIPopUpResultBattle, leadsToResult ? 0 : 1), (popup.IsDestroyed, GameTime.Scale));
    }

    /// <summary>
    /// Gives the controls to click in order, starting from Home. An id without an entry throws,
    /// which fails its row in the theory.
    /// </summary>
    private static string[] WayTo(IDScene scene) => scene switch
    {
        IDScene.Home => [],
        IDScene.Character => ["HEROES"],
        IDScene.UpgradeRank => ["HEROES", "RANK UP"],
        IDScene.ChooseMonster => ["PLAY"],
        IDScene.GamePlay => ["PLAY", "stage 2-1", "FIGHT", "JUST FIGHT"],
        IDScene.Radar => ["RADAR"],
        IDScene.Inventory => ["ITEMS"],
        IDScene.Shop => ["HEROES", "RANK UP", "gems"],
        IDScene.SelectMode => ["MODES"],
        IDScene.ModeTowner => ["MODES", "TOWER"],
        _ => throw new NotSupportedException($"No way to {scene} is listed."),
    };

    /// <summary>
    /// Needs no entry for popups that the set-up in the template test brings up by itself; another
    /// id that is missing throws.
    /// </summary>
    private static void Open(IDObject id, RootUI root)
    {
        Action opener = id switch
        {
            IDObject.NotificaitonPopup => () => root.ShowPopupNotification("HELLO"),
            IDObject.PopupRewardsLogin => World.Find<UIHome>()!.OpenLoginDaily,
            IDObject.UIPopupSetting => root.ShowPopupSetting,
            IDObject.UIPopupBuySlot => () => root.ShowPopupBuySlot(2, null),
            IDObject.UIPopupParty => root.ShowPopupParty,
            IDObject.UIPopupShopPack => root.ShowPopupShopPack,
            IDObject.UIPopupRewards => () => root.ShowPopupRewards(SomeCoins, isShop: false),
            IDObject.UIPopupLuckyWheel => root.ShowPopupLuckyWheel,
            IDObject.UIExitsGame => () => root.ShowUIExits(isGameplay: true),
            IDObject.UIPopupInfo => () => root.ShowInfo(PopupInfo.InfoEnum.LuckyWheel),
            IDObject.UIPopupShopSale => () => root.ShowPopupPackDiscount(isGem: true),
            IDObject.UIPopupShop => () => root.ShowPopupShop(UIPopupShop.TypeShop.Currency, null),
            IDObject.UIPopupOnlineRewards => root.ShowPopupOnlineRewards,
            IDObject.UIPopupSelectItemBattle => () => root.OpenPopupSelectItem(null),
            IDObject.UIPopupCharacterInfo => () => root.ShowPopupCharacterInfo(IDCharacter.Killin),
            IDObject.UIPopupQuest => () => root.ShowPopupQuest(isDailyQuest: true),
            _ => throw new NotSupportedException($"No opener of {id} is listed."),
        };
        opener();
    }

    private static void AssertButtonsAreBound(Entity view)
    {
        var pressable = view.InChildren<Button>().Where(button => button is { IsRunning: true, Interactable: true }).ToList();
        // Without this an empty view would pass, since the next check holds for an empty list.
        Assert.NotEmpty(pressable);
        // Mapped to entity names so that a failure tells which buttons lack a handler.
        Assert.Empty(pressable.Where(button => button.Clicked is null).Select(button => $"{button.Entity}"));
    }
}

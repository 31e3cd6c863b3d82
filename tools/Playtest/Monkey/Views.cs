namespace Quelbrin.Playtest.Monkey;

/// <summary>The game's screens, popups and overlays.</summary>
public static class Views
{
    /// <summary>The names of all that a player can open. A new kind of screen or popup joins by itself.</summary>
    public static IEnumerable<string> All => typeof(UIBase).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(UIBase)) && !type.IsAbstract)
        .Except([typeof(Game.Economy.Packs.Carousel.UIPopupShopPack)]) // No button leads to it.
        .Concat([typeof(UIGamePlay), typeof(TutorialHeroScreen), typeof(AdBreakView), typeof(ReminderBanner)])
        .Select(type => type.Name);

    /// <summary>The one that takes the player's presses.</summary>
    public static Entity Front =>
        (AtRoot<AdBreakView>() ?? Root.listUIPopup.LastOrDefault() ?? (Component?)AtRoot<UIExits>())?.Entity ?? Root.UISceneNow!;

    public static bool IsHomeClear => Root.idSceneNow == IDScene.Home && Front == Root.UISceneNow;

    public static bool IsFightClear => Root.idSceneNow == IDScene.GamePlay && Front == Root.UISceneNow;

    private static RootUI Root => RootUI.Instance;

    public static IEnumerable<Component> Open()
    {
        var screen = Root.UISceneNow!;
        Component?[] open =
        [
            screen.TryGet<UIBase>(), screen.TryGet<UIGamePlay>(), screen.TryGet<UICharacterScreen>()?.tutorialScreen,
            .. Root.listUIPopup, AtRoot<UIExits>(), AtRoot<AdBreakView>(), AtRoot<ReminderBanner>(),
        ];
        return open.OfType<Component>().Where(view => view.IsRunning);
    }

    private static T? AtRoot<T>() where T : Component
    {
        var roots = World.Current.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].TryGet<T>() is { Entity.IsDoomed: false } found)
                return found;
        }

        return null;
    }
}

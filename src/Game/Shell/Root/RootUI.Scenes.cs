namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    /// <summary>The way back: each scene at most once, the current one last.</summary>
    public readonly List<IDScene> listUISceneNavigation = [];

    public IDScene idSceneNow;
    public Entity? UISceneNow;

    /// <summary>What the screens stand under.</summary>
    public Entity Anchor = null!;

    private RoutineHandle handOver;

    /// <summary>Switches to any scene but the shop, which needs a tab.</summary>
    public void LoadScene(IDScene id)
    {
        ReplaceScreen(id);
        InitDataSceneNow();
        LoadEngineScene();
    }

    /// <param name="callBack">Not used: the shop screen reports to nobody.</param>
    public void LoadShop(ShopToggle tab, Action? callBack = null)
    {
        Open<UIShopScreen>(IDScene.Shop).Show(tab, null);
        AddScene(IDScene.Shop);
    }

    public void OpenSceneUpgradeRank(IDCharacter hero)
    {
        Open<UIUpgradeRank>(IDScene.UpgradeRank).Show(hero);
        AddScene(IDScene.UpgradeRank);
    }

    public void ShowUICharacter(IDCharacter hero)
    {
        Open<UICharacterScreen>(IDScene.Character).Show(hero);
        AddScene(IDScene.Character);
    }

    /// <summary>Opens the map with Home behind it. It takes no touches until it has opened; given a callback, until that lets it.</summary>
    public void LoadMap(Action? callBack = null)
    {
        var map = Open<UIChooseMap>(IDScene.ChooseMonster);
        map.Show();
        map.panelRaycast.SetActive(true);
        SetHistory(IDScene.Home, IDScene.ChooseMonster);
        map.OnFinishAnimationShow += () =>
        {
            if (callBack is not null)
                callBack();
            else
                map.panelRaycast.SetActive(false);
            map.OnFinishAnimationShow = null;
        };
    }

    public void LoadModeTowner()
    {
        Open<UIBase>(IDScene.ModeTowner).Show();
        SetHistory(IDScene.Home, IDScene.SelectMode, IDScene.ModeTowner);
    }

    public void AddScene(IDScene id)
    {
        listUIPopup.Clear();
        if (!listUISceneNavigation.Contains(id))
            listUISceneNavigation.Add(id);
    }

    private static void RunUIStart()
    {
        var start = EventManager.UIStart;
        EventManager.UIStart = null;
        start?.Invoke();
    }

    private static IEnumerable<Wait> TimeLoadingScene(float time)
    {
        yield return Wait.RealSeconds(time);
        GameTime.Scale = 1;
        RunUIStart();
    }

    private void InitScene()
    {
        InitDataSceneNow();
        RunUIStart();
    }

    private void InitDataSceneNow()
    {
        var screen = UISceneNow!;
        switch (idSceneNow)
        {
            case IDScene.Loading:
                screen.Get<UILoading>().InitData();
                return;
            case IDScene.Home:
                screen.Get<UIHome>().Show(null);
                SetHistory(idSceneNow);
                break;
            case IDScene.GamePlay:
                screen.Get<UIGamePlay>().InitData();
                SetHistory(idSceneNow);
                break;
            case IDScene.Shop:
                throw new NotSupportedException($"not supported type {idSceneNow}");
            default:
                screen.Get<UIBase>().Show();
                AddScene(idSceneNow);
                break;
        }
    }

    private T Open<T>(IDScene id) where T : UIBase
    {
        ReplaceScreen(id);
        LoadEngineScene();
        return UISceneNow!.Get<T>();
    }

    private void ReplaceScreen(IDScene id)
    {
        // The old screen lets go of its listeners and its static instance before the new one, maybe of the same kind, takes them.
        UISceneNow?.Hidden().Destroy();
        idSceneNow = id;
        UISceneNow = SceneTemplates.Screen(id).Create(Anchor);
    }

    private void LoadEngineScene()
    {
        World.LoadScene(SceneTemplates.Scene(idSceneNow));

        // The old scene lives to the end of this frame without its screen; a battle must not take another step in it.
        GameTime.Scale = 0;

        // The hand-over of a switch made a frame ago would reach the new screen before its scene has come.
        handOver.Stop();
        handOver = StartRoutine(TimeLoadingScene(0));
    }

    private void SetHistory(params ReadOnlySpan<IDScene> scenes)
    {
        listUISceneNavigation.Clear();
        foreach (var scene in scenes)
            AddScene(scene);
    }
}

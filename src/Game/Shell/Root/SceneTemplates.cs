namespace Quelbrin.Game.Shell.Root;

/// <summary>Each scene is two things: a screen under the root, and the world behind it.</summary>
public static class SceneTemplates
{
    /// <summary>The camera of every menu.</summary>
    private static readonly Template MenuScene = new("Menu", () => new Entity().Add<Camera>());

    public static Template Scene(IDScene id) => id == IDScene.GamePlay ? BattleScene.Template : MenuScene;

    public static Template Screen(IDScene id) => new($"{id}", id switch
    {
        IDScene.Loading => UILoading.Create,
        IDScene.Home => UIHome.Create,
        IDScene.Character => UICharacterScreen.Create,
        IDScene.ChooseMonster => UIChooseMap.Create,
        IDScene.Radar => UIRadar.Create,
        IDScene.UpgradeRank => UIUpgradeRank.Create,
        IDScene.Inventory => UIInventory.Create,
        IDScene.Shop => UIShopScreen.Create,
        IDScene.ModeTowner => UIModeTowner.Create,
        IDScene.SelectMode => UIScreenSelectMode.Create,
        IDScene.GamePlay => UIGamePlay.Create,
        _ => throw new NotSupportedException($"not supported type {id}"),
    });
}

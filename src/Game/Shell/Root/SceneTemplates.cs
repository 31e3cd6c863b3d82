/*
 * Turns a scene ID into the two templates that RootUI needs for a switch: ReplaceScreen creates
 * the one from Screen under its anchor, and LoadEngineScene loads the one from Scene. The two
 * treat unlisted IDs differently. Scene falls back to the menu camera, while Screen throws, so a
 * new scene needs at least an entry in Screen.
 */
namespace Quelbrin.Game.Shell.Root;

/// <summary>Each scene is two things: a screen under the root, and the world behind it.</summary>
public static class SceneTemplates
{
    /// <summary>The camera of the menus.</summary>
    private static readonly Template MenuScene = new("Menu", () => new Entity().Add<Camera>());

    /// <summary>
    /// Like the menu scene, but its camera takes its size from DropRule, so a change there also
    /// alters how the hero screen's world is framed.
    /// </summary>
    private static readonly Template HeroScene = new("Heroes", () => new Entity().Add(new Camera { Size = DropRule.CameraSize }));

    public static Template Scene(IDScene id) => id switch
    {
        IDScene.GamePlay => BattleScene.Template,
        IDScene.Character => HeroScene,
        _ => MenuScene,
    };

    /// <summary>
    /// The switch runs during this call, so an unknown ID throws here and not later, when the
    /// template is created.
    /// </summary>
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

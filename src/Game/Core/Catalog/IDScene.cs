namespace Quelbrin.Game.Core.Catalog;

/// <summary>The scenes, each with one screen.</summary>
public enum IDScene
{
    Loading,
    Home,
    Character,
    ChooseMonster,
    GamePlay,
    Radar,
    UpgradeRank,
    Inventory,
    Shop,
    ModeTowner,
    SelectMode,
}

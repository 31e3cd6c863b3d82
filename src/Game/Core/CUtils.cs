namespace Quelbrin.Game.Core;

/// <summary>The game's tuning constants, and small rules that many screens share.</summary>
public static partial class CUtils
{
    public static void ShowPopupNotify(string text) => EventManager.ShowPopupNotification(text);

    public static void ShowPopupComingSoon() => ShowPopupNotify("Coming Soon");

    /// <param name="actionBuy">Not used: the popup reports to nobody.</param>
    public static void ShowNotifyUnlockSlot(int indexSlot, Action<bool>? actionBuy) => RootUI.Instance.ShowPopupBuySlot(indexSlot, null);

    /// <summary>The last evolve step whose rank has been reached, or 0.</summary>
    public static int CalculatorEvole(IDCharacter idCRT, IDRank rankCRT)
    {
        var step = EventManager.GetTotalEvolveCharacter(idCRT) - 1;
        while (step > 0 && rankCRT < EventManager.GetRankEvolveCharacter(idCRT, step))
            step--;
        return step;
    }

    /// <summary>The id of the store offer that sells a hero, or an empty text.</summary>
    public static string GetProductIDCharacter(IDCharacter character) => character switch
    {
        IDCharacter.DazuVorlath => ProductItems.IdPrefix + "hero_dazu_velsar",
        IDCharacter.Tohan => ProductItems.IdPrefix + "hero_tohan_",
        IDCharacter.Begeta_Hero => ProductItems.IdPrefix + "hero_begeta",
        IDCharacter.Mappa_Hero => ProductItems.IdPrefix + "hero_mappa",
        IDCharacter.Minju_Hero => ProductItems.IdPrefix + "hero_minju",
        _ => "",
    };

    public static string GetNameFormation(IdFormation id) => id switch
    {
        >= IdFormation.Dame_1 and <= IdFormation.Dame_3 => "Damage",
        >= IdFormation.HP_1 and <= IdFormation.HP_3 => "HP",
        >= IdFormation.MP_1 and <= IdFormation.MP_3 => "MP",
        _ => "",
    };

    public static string GetSkinCharacter(IDCharacter character, IDRank rank) =>
        character == IDCharacter.DazuKid ? getSkinDazukid(rank) : "default";

    public static string getSkinDazukid(IDRank rank) => "skin1";

    public static bool IsTalvimor(IDItem item) => item is >= IDItem.Ngoc_1 and <= IDItem.Ngoc_7;

    public static bool IsMaterial_UpgradeRank(IDItem item) => IsTalvimor(item) || item == IDItem.BeanSpecial;

    public static Sprite GetSpriteRewards(RewardInformation reward) => reward.idReward switch
    {
        IDReward.Coin or IDReward.Gem => EventManager.GetSpriteCurrencies(reward.idReward == IDReward.Gem),
        IDReward.Item => EventManager.GetSpriteItems(reward.idItem),
        IDReward.Character => EventManager.GetAvarCharacter(reward.idCharacter, false),
        _ => throw new NotSupportedException($"not supported type {reward.idReward}"),
    };

    /// <summary>Scales an icon that shows an item at its native size down to about a coin's. Buffs have no such scale.</summary>
    public static void ScaleIconItem(ISceneObject icon, IDItem item) => icon.Entity.Scale = new(item switch
    {
        IDItem.BeanHeath or IDItem.BeanEnergy or IDItem.BeanSpecial => 0.7f,
        >= IDItem.Ngoc_1 and <= IDItem.Ruong_4 => 0.4f,
        IDItem.BeanHealth_1 or IDItem.BeanEnegry_1 or IDItem.BeanSpecial_1 => 0.6f,
        _ => throw new NotSupportedException($"not supported type {item}"),
    });

    /// <summary>Where a point lies on the plane of the interface. The world is flat, so that is the point itself.</summary>
    public static Vector2 GetPositionRectTransform(Vector2 point) => point;
}

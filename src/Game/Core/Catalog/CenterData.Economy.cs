/*
 * Looks up items, login rewards, offers and daily quests. The lookups differ in how they meet an
 * unknown key: descriptions and colours of items fall back to a default, effects and offers give
 * null, and a login day outside the table throws.
 */
namespace Quelbrin.Game.Core.Catalog;

// The lookups of items, login days, offers and quests. An item's name comes with its description, not from GetNameItem.
public sealed partial class CenterData
{
    public string GetNameItem(IDItem item) => "";

    public DataDescItemInfo.ItemInfoData GetDescItems(IDItem item) => DescItemInfo.items.ElementAtOrDefault((int)item);

    /// <summary>
    /// Both sizes of a bean share one effect. Other items have none, so callers must expect null.
    /// </summary>
    public Template? GetEffectItemPrefab(IDItem item) => item switch
    {
        IDItem.BeanHeath or IDItem.BeanHealth_1 => Items.effect_item_hp,
        IDItem.BeanEnergy or IDItem.BeanEnegry_1 => Items.effect_item_mp,
        IDItem.BeanSpecial or IDItem.BeanSpecial_1 => Items.effect_item_special,
        _ => null,
    };

    public Sprite GetSpriteItems(IDItem item) => DataSprite.GetSpriteItems(item);

    public Sprite GetSpriteCurrencies(bool isGem) => DataSprite.GetSpriteCurrencies(isGem);

    public Sprite GetSpriteStar(bool active) => DataSprite.GetSpriteStar(active);

    public ColorItems GetColorItems(IDItem item) => Items.ColorItems.ElementAtOrDefault((int)item);

    public ColorCurrency GetColorCurrency(bool isGem) => isGem ? Items.color_gem : Items.color_coin;

    public int GetNumberDayRecieveRewardsLogin() => RewardsLogin.Data.Count;

    /// <summary>
    /// `day` is an index from 0, so the last valid one is GetNumberDayRecieveRewardsLogin minus 1.
    /// </summary>
    public RewardInformation GetRewardLogin(int day) => RewardsLogin.Data[day].RewardsDay;

    /// <summary>
    /// Searches in table order, so the first offer with this id wins.
    /// </summary>
    public ProductItems? GetProductIAP(string id) => ProductIAP.shopIAP.FirstOrDefault(offer => offer.package_id == id);

    public IReadOnlyList<ProductItems> GetListProductItem() => ProductIAP.shopIAP;

    public IReadOnlyList<QuestItem> GetListQuestItem() => dailyQuest.listQuest;

    public QuestItem GetQuestItem(string id) => dailyQuest.GetQuest(id);
}

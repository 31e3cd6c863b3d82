namespace Quelbrin.Game.Core.Profile;

// The party, its slots, and the beans that it takes into battle.
public sealed partial class Owner
{
    public const int PartySize = 3;

    private const int SlotOpen = 0;
    private const int SlotLocked = -1;

    /// <summary>The health, the energy and the special bean of the next battle.</summary>
    public List<IDItem> listItemUseBattle = [];

    private List<string> heroesParties = [];
    private int[] unlockSlot = [SlotOpen, SlotOpen, SlotLocked];
    private int counter_ads_unlock_slot_2;
    private int counter_ads_unlock_slot_3;

    /// <summary>Three hero names in fight order, "" for an empty slot. Change it in place, then call <see cref="SaveParties"/>.</summary>
    public static List<string> HeroParties => Instance.heroesParties;

    /// <summary>Videos watched toward the second slot.</summary>
    public int CounterAdsUnlockSlot_2
    {
        get => counter_ads_unlock_slot_2;
        set => Store.SetInt(key_count_ads_unlock_slot_2, counter_ads_unlock_slot_2 = value);
    }

    /// <summary>Videos watched toward the third slot.</summary>
    public int CounterAdsUnlockSlot_3
    {
        get => counter_ads_unlock_slot_3;
        set => Store.SetInt(key_count_ads_unlock_slot_3, counter_ads_unlock_slot_3 = value);
    }

    /// <summary>The party's heroes in fight order, without its empty slots. There is always one.</summary>
    public static List<CharacterInfo> PartyHeroes() => [.. Enumerable.Range(0, PartySize).Select(HeroInSlot).OfType<CharacterInfo>()];

    /// <summary>Null for an empty slot.</summary>
    public static CharacterInfo? HeroInSlot(int index) =>
        HeroParties[index] is { Length: > 0 } name ? GetCharacterInfo(GameHelper.ParseEnum<IDCharacter>(name)) : null;

    public static void SelectHero(IDCharacter character, int index)
    {
        if (HeroParties.Count > PartySize)
            throw new NotSupportedException("so luong hero trong party nho hon 4");

        HeroParties[index] = character.ToString();
        Instance.SaveParties();
    }

    /// <summary>Empties a slot, provided that the hero is in the party.</summary>
    public static void PartyRemove(IDCharacter character, int index)
    {
        if (!HeroParties.Contains(character.ToString()))
            return;

        HeroParties[index] = "";
        Instance.SaveParties();
    }

    public void SaveParties() => Store.SetJson(key_hero_selected, heroesParties);

    public bool IsSlotUnlock(int index) => unlockSlot[index] == SlotOpen;

    public void UnlockSlot(int index)
    {
        unlockSlot[index] = SlotOpen;
        SaveUnlockSlot();
    }

    public int VideosTowardSlot(int index) => index == 1 ? CounterAdsUnlockSlot_2 : CounterAdsUnlockSlot_3;

    /// <summary>Counts a video toward a locked slot, and opens the slot with the last of them.</summary>
    public void CountVideoTowardSlot(int index)
    {
        if ((index == 1 ? ++CounterAdsUnlockSlot_2 : ++CounterAdsUnlockSlot_3) >= CUtils.MAX_COUNTER_ADS_UNLOCK_SLOT)
            UnlockSlot(index);
    }

    /// <summary>Opens a slot for its price in gems. False, with nothing taken, when they are short.</summary>
    public bool TryBuySlot(int index)
    {
        if (Gem < CUtils.MAX_GEM_UNLOCK_SLOT)
            return false;
        Gem -= CUtils.MAX_GEM_UNLOCK_SLOT;
        UnlockSlot(index);
        return true;
    }

    public void SaveUnlockSlot() => Store.SetJson(key_new_count_unlock_slot, unlockSlot);

    public void SaveItemUseBattle(List<IDItem> beans) => Store.SetJson(key_list_item_use_battle, listItemUseBattle = beans);

    public void SaveListItemUse(List<IDItem> beans) => SaveItemUseBattle(beans);

    /// <summary>Which of one kind's two beans goes into battle.</summary>
    public IDItem CarriedBean(IDItem small, IDItem big) => listItemUseBattle.FirstOrDefault(bean => bean == small || bean == big, small);

    /// <summary>Loads the battle's beans, or picks them: the small one of each kind, unless only the big one is held.</summary>
    public void CanUseIemInbattle()
    {
        if (Store.GetJson<List<IDItem>>(key_list_item_use_battle, beans => beans.Count == 3 && beans.All(Enum.IsDefined)) is { } saved)
        {
            listItemUseBattle = saved;
            return;
        }

        SaveItemUseBattle(
        [
            Pick(IDItem.BeanHeath, IDItem.BeanHealth_1),
            Pick(IDItem.BeanEnergy, IDItem.BeanEnegry_1),
            Pick(IDItem.BeanSpecial, IDItem.BeanSpecial_1),
        ]);

        IDItem Pick(IDItem small, IDItem big) => !items.ContainsKey(small) && items.ContainsKey(big) ? big : small;
    }

    /// <summary>The party as it can take the field: three slots, only owned heroes, nobody twice, and at least one hero.</summary>
    private List<string> FieldableParty(List<string> names)
    {
        var available = listHeroes.Select(hero => hero.character.ToString()).ToHashSet();
        var party = new List<string>(PartySize);
        for (int slot = 0; slot < PartySize; slot++)
            party.Add(names.ElementAtOrDefault(slot) is { } name && available.Remove(name) ? name : "");

        if (party.All(string.IsNullOrEmpty))
            party[0] = listHeroes[0].character.ToString();
        return party;
    }
}

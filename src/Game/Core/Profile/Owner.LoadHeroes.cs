namespace Quelbrin.Game.Core.Profile;

// Loading the heroes, the party and its slots, from this version's saves and from older ones.
public sealed partial class Owner
{
    /// <summary>No rank has nearly this many levels; it only keeps a nonsensical save from being replayed for ever.</summary>
    private const int HighestCredibleLevel = 1000;

    private static string CurrentHeroName(string saved) => saved switch
    {
        "Jamcha" => nameof(IDCharacter.Jamcha_Hero),
        "GreatGhostPiccoco" => nameof(IDCharacter.GreatGhostPiccoco_Hero),
        "TenShinland" => nameof(IDCharacter.TenShinland_Hero),
        "Picococo" => nameof(IDCharacter.Piccoco),
        _ => saved,
    };

    private static bool IsCredible(CharacterData? hero) =>
        hero is { current_level: >= 1 and <= HighestCredibleLevel } && Enum.IsDefined(hero.rank);

    private void LoadHeroes()
    {
        dictHeroes = [];
        listHeroes = [];
        var saved = Store.GetJson<List<CharacterData>>(key_data_list_hero, heroes => heroes.All(IsCredible)) ?? [];
        foreach (var record in saved.Where(record => dataHero.Exists(entry => entry.hero == record.character)))
        {
            // An older version let this hero rise one rank too far.
            if (record is { character: IDCharacter.GreatGhostPiccoco_Hero, rank: IDRank.A })
                record.rank = IDRank.B;
            Enlist(new CharacterInfo(record));
        }

        if (listHeroes.Count < saved.Count)
            Store.ReportDamaged(key_data_list_hero);
        if (listHeroes.Count == 0)
            Enlist(new CharacterInfo(IDCharacter.DazuKid));
        Enlist(new CharacterInfo(IDCharacter.Killin));
        SaveHeroes();
    }

    private void LoadParty()
    {
        var saved = Store.GetJson<List<string>>(key_hero_selected, names => names.Count == PartySize)?.ConvertAll(CurrentHeroName) ?? [];
        heroesParties = FieldableParty(saved);
        if (saved.Count(name => !string.IsNullOrEmpty(name)) > heroesParties.Count(name => name != "" && saved.Contains(name)))
            Store.ReportDamaged(key_hero_selected);
        SaveParties();
    }

    private void LoadSlots()
    {
        unlockSlot = Store.GetJson<int[]>(key_new_count_unlock_slot, slots => slots is [SlotOpen, _, _]) ?? unlockSlot;

        // Older saves kept the index of the last open slot, and had the second slot for sale. The count opens slots in the list
        // and closes none, so that a slot that was paid for under either form stays open when a save holds both.
        int lastOpen = Math.Clamp(Store.GetInt(key_count_unlock_slot), 1, PartySize - 1);
        Store.Delete(key_count_unlock_slot);
        unlockSlot.AsSpan(0, lastOpen + 1).Fill(SlotOpen);
        SaveUnlockSlot();

        if (!IsSlotUnlock(2))
            counter_ads_unlock_slot_3 = Store.GetInt(key_count_ads_unlock_slot_3);
    }
}

namespace Quelbrin.Game.Core.Profile;

// The owned heroes, and the bonus that all of them together give the party.
public sealed partial class Owner
{
    /// <summary>The hero catalogue, in its order.</summary>
    public List<BaseHeroInfo> dataHero = null!;

    /// <summary>The formation bonus, in per cent.</summary>
    public float increseDamageFormation, increaseHPFormation, increaseMPFormation;

    private Dictionary<IDCharacter, CharacterInfo> dictHeroes = null!;
    private List<CharacterInfo> listHeroes = null!;

    public float IncreaseDamageFormation => increseDamageFormation;

    public float IncreaseHPFormatiion => increaseHPFormation;

    public float IncreaseMPFormation => increaseMPFormation;

    /// <returns>Null for a hero that is not owned.</returns>
    public static CharacterInfo? GetCharacterInfo(IDCharacter character) => Instance.dictHeroes.GetValueOrDefault(character);

    public static bool ExitsHero(IDCharacter character) => Instance.dictHeroes.ContainsKey(character);

    /// <summary>The profile's own list, in the order gained.</summary>
    public static List<CharacterInfo> GetListHeroInfo() => Instance.listHeroes;

    /// <returns>False, with nothing changed, when the hero is already owned.</returns>
    public static bool AddHero(CharacterInfo info)
    {
        if (!Instance.Enlist(info))
        {
            Log.Info("[To do] đã có hero, ? làm gì ???? ");
            return false;
        }

        Instance.SetIncreaseFormation();
        Instance.SaveHeroes();
        return true;
    }

    /// <summary>Gives up an owned hero, who also leaves the party.</summary>
    /// <returns>False, with nothing changed, for the last hero.</returns>
    public static bool RemoveCharacter(IDCharacter character)
    {
        var hero = GetCharacterInfo(character) ?? throw new InvalidOperationException("không có hero trong danh sách " + character);
        if (Instance.listHeroes.Count == 1)
        {
            Log.Info("[To do] hero còn 1 phần tử thì xóa gì");
            return false;
        }

        Instance.dictHeroes.Remove(character);
        Instance.listHeroes.Remove(hero);
        Instance.SaveHeroes();
        Instance.heroesParties = Instance.FieldableParty(HeroParties);
        Instance.SaveParties();
        return true;
    }

    /// <summary>Videos watched toward a hero, or -1 when it is not sold for videos. Asking starts the count.</summary>
    public int CurrentQuantityHeroAds(BaseHeroInfo info)
    {
        if (info.count_by_ads <= 0)
            return -1;

        string key = HeroVideosKey(info.hero);
        int watched = Store.GetInt(key);
        Store.SetInt(key, watched);
        return watched;
    }

    /// <summary>Counts one more video toward a hero whose count has been started.</summary>
    public void AddQuantityHeroAds(IDCharacter character)
    {
        string key = HeroVideosKey(character);
        if (Store.HasKey(key))
            Store.SetInt(key, Store.GetInt(key) + 1);
    }

    public void SaveHeroes() => Store.SetJson(key_data_list_hero, listHeroes.ConvertAll(hero =>
        new CharacterData { character = hero.character, rank = hero.rank, current_level = hero.current_level }));

    /// <summary>Sums the formation bonus over every owned hero, in the party or not.</summary>
    public void SetIncreaseFormation()
    {
        increseDamageFormation = increaseHPFormation = increaseMPFormation = 0;
        foreach (var hero in listHeroes)
        {
            var formation = EventManager.GetBaseHeroInfo(hero.character).idFormation;
            int percent = EventManager.GetDataStatFormation(formation).stats_percent[(int)hero.rank];
            if (formation <= IdFormation.Dame_3)
                increseDamageFormation += percent;
            else if (formation <= IdFormation.HP_3)
                increaseHPFormation += percent;
            else
                increaseMPFormation += percent;
        }
    }

    private bool Enlist(CharacterInfo hero)
    {
        if (!dictHeroes.TryAdd(hero.character, hero))
            return false;

        listHeroes.Add(hero);
        return true;
    }
}

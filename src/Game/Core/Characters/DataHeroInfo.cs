namespace Quelbrin.Game.Core.Characters;

/// <summary>The hero catalogue: the characters that can be owned.</summary>
public sealed class DataHeroInfo
{
    public DataHeroInfo(TableReader tables)
    {
        heroes = tables.Rows("heroes", Read);
        dictHero = heroes.DistinctBy(hero => hero.hero).ToDictionary(hero => hero.hero);
    }

    public IReadOnlyList<BaseHeroInfo> heroes { get; }

    /// <summary>Of two rows for one hero, the first counts.</summary>
    public IReadOnlyDictionary<IDCharacter, BaseHeroInfo> dictHero { get; }

    public BaseHeroInfo GetBaseHero(IDCharacter character) => dictHero[character];

    /// <summary>Checks that a row of another table gives no hero who cannot be owned, and returns the reward.</summary>
    public RewardInformation Grantable(TableRow row, RewardInformation reward)
    {
        if (reward.idReward == IDReward.Character && !dictHero.ContainsKey(reward.idCharacter))
            row.Report($"{reward.idCharacter} is not in {TableReader.PathOf("heroes")}");
        return reward;
    }

    private static BaseHeroInfo Read(TableRow row)
    {
        var hero = new BaseHeroInfo(
            row.Name<IDCharacter>("character"),
            row.Name<IDRank>("startRank"),
            row.Name<IDRank>("maxRank"),
            row.Int("buy_coin"),
            row.Int("buy_gem"),
            row.Int("by_ads"),
            row.Name<IdFormation>("idFormation"));
        row.Require(hero.startRank <= hero.maxRank, "startRank is above maxRank");
        row.Require(
            hero is not { hero: IDCharacter.GreatGhostPiccoco_Hero, maxRank: > IDRank.B },
            "this hero must stop at rank B, since loading a profile takes its rank A away");
        return hero;
    }
}

namespace Quelbrin.Game.Core.Profile;

/// <summary>An owned hero and the arithmetic of its growth. Upgrades check, charge and save nothing: that is the caller's.</summary>
public sealed class CharacterInfo
{
    /// <summary>How many shown levels each rank stands for.</summary>
    public const int LevelsPerRank = 30;

    private const int BaseCoinPrice = 100;
    private const int BaseGemPrice = 4;
    private const float PriceGrowth = 0.2f;

    public IDCharacter character;
    public IDRank rank;

    /// <summary>The level within the rank, from 1.</summary>
    public int current_level = 1;

    public float power;
    public float heath;
    public float energy;

    /// <summary>A new hero: its start rank, level 1 and its base stats.</summary>
    public CharacterInfo(IDCharacter character)
    {
        this.character = character;
        rank = EventManager.DataBaseHeroInfo().FirstOrDefault(entry => entry.hero == character)?.startRank ?? IDRank.D;

        var stats = EventManager.GetBaseStatsCharacter(character, 0);
        power = StatModifier.Find(stats, IDStat.Power);
        heath = StatModifier.Find(stats, IDStat.Health);
        energy = StatModifier.Find(stats, IDStat.Energy);
    }

    /// <summary>A saved hero. Its whole career is replayed, so that it comes back with exactly the stats it had.</summary>
    public CharacterInfo(CharacterData saved) : this(saved.character)
    {
        while (rank < saved.rank)
        {
            UpgradePropertyCharacter(RankRecord.MaxLevel);
            UpgradeRank(rank + 1);
        }

        rank = saved.rank;
        UpgradePropertyCharacter(saved.current_level);
    }

    public float Power => power;

    public float Heath => heath;

    public float Energy => energy;

    /// <summary>The level as the player sees it, counted across ranks.</summary>
    public int ShownLevel => current_level + (int)rank * LevelsPerRank;

    private InformationRank RankRecord => EventManager.GetInfomationRank(rank);

    /// <summary>Sets the level and adds one level's gains, whatever the distance.</summary>
    public void UpgradeLevel(int toLevel)
    {
        current_level = toLevel;
        Gain(IncreasePowerPerlevel(), IncreaseHealthPerlevel(), IncreaseEnergyPerlevel());
    }

    public void UpgradeRank(IDRank toRank)
    {
        Gain(StatsDamageUpgradeRank(toRank), StatsHealthUpgradeRank(toRank), StatsEnergyUpgradeRank(toRank));
        rank = toRank;
        current_level = 1;
    }

    public int StatsDamageUpgradeRank(IDRank toRank) => RankBonus(toRank).Power;

    public int StatsHealthUpgradeRank(IDRank toRank) => RankBonus(toRank).Health;

    public int StatsEnergyUpgradeRank(IDRank toRank) => RankBonus(toRank).Energy;

    public int IncreasePowerPerlevel() => RankRecord.stats_increase_level[(int)IDStat.Power];

    public int IncreaseHealthPerlevel() => RankRecord.stats_increase_level[(int)IDStat.Health];

    public int IncreaseEnergyPerlevel() => RankRecord.stats_increase_level[(int)IDStat.Energy];

    /// <summary>The price, in gems or in coins, of reaching a level of the current rank.</summary>
    public int CalCulateCurrenciesUpgradeLevel(bool isGem, int toLevel)
    {
        int basePrice = isGem ? BaseGemPrice : BaseCoinPrice;
        int levelsBehind = toLevel + (int)rank * LevelsPerRank - 1;
        return (int)MathF.Round(levelsBehind * basePrice * PriceGrowth + basePrice, MidpointRounding.AwayFromZero);
    }

    /// <summary>Whether the rank has another level and either currency covers it.</summary>
    public bool CanUpgradeLevel() =>
        current_level < RankRecord.MaxLevel
        && (Owner.Coin >= CalCulateCurrenciesUpgradeLevel(isGem: false, current_level + 1)
            || Owner.Gem >= CalCulateCurrenciesUpgradeLevel(isGem: true, current_level + 1));

    /// <summary>Whether there is a next rank and the player holds all its materials. The level is not looked at.</summary>
    public bool CanUpgradeRank() => rank < IDRank.SSR && EventManager.GetMaterialUpgradeRank(rank + 1).materials.All(Owner.CanPay);

    private static (int Power, int Health, int Energy) RankBonus(IDRank reached) => reached switch
    {
        IDRank.D => (0, 0, 0),
        IDRank.C => (10, 22, 12),
        IDRank.B => (12, 32, 22),
        IDRank.A => (16, 45, 35),
        IDRank.S => (24, 60, 50),
        IDRank.SS => (40, 90, 70),
        IDRank.SSR => (72, 140, 100),
        _ => throw new NotSupportedException("not supported type rank " + reached),
    };

    private void UpgradePropertyCharacter(int level)
    {
        while (current_level < level)
            UpgradeLevel(current_level + 1);
    }

    private void Gain(int powerGain, int healthGain, int energyGain)
    {
        power += powerGain;
        heath += healthGain;
        energy += energyGain;
    }
}

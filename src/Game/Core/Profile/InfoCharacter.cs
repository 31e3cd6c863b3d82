namespace Quelbrin.Game.Core.Profile;

/// <summary>The stats with which one fighter enters a battle, and what is left of them.</summary>
public class InfoCharacter
{
    public IDCharacter character;

    /// <summary>The starting stats, from which a revived hero is restored.</summary>
    public StatModifier[] stats = [];

    public IDRank rank;
    public float _health;
    public float _energy;
    public float _power;

    public InfoCharacter()
    {
    }

    public InfoCharacter(IDCharacter character, StatModifier[] stats)
    {
        this.character = character;
        SetStats(stats);
    }

    public float Health => _health;

    public float Energy => _energy;

    public float Power => _power;

    public void SetHealth(float value) => _health = value;

    public void SetEnergy(float value) => _energy = value;

    public void SetPower(float value) => _power = value;

    /// <summary>Sets both the starting and the current stats.</summary>
    public void SetStats(StatModifier[] stats)
    {
        this.stats = stats;
        _energy = StatModifier.Find(stats, IDStat.Energy);
        _power = StatModifier.Find(stats, IDStat.Power);
        _health = StatModifier.Find(stats, IDStat.Health);
    }

    /// <summary>A copy of the same class that shares <see cref="stats"/> with this record.</summary>
    public InfoCharacter Clone() => (InfoCharacter)MemberwiseClone();

    /// <summary>The battle buff: raises the current and the starting stats by a fraction (0.25 is a quarter).</summary>
    public void IncreaseStatsPercent(float percent)
    {
        _health += _health * percent;
        _energy += _energy * percent;
        _power += _power * percent;
        foreach (ref var stat in stats.AsSpan())
            stat.IncreasePercent(percent);
    }
}

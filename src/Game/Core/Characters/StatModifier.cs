namespace Quelbrin.Game.Core.Characters;

/// <summary>One stat. A fighter's stats are an array of three in <see cref="IDStat"/> order.</summary>
public record struct StatModifier(IDStat idStat, float parameter)
{
    /// <summary>A new array of the three stats.</summary>
    public static StatModifier[] Of(float power, float health, float energy) =>
        [new(IDStat.Power, power), new(IDStat.Health, health), new(IDStat.Energy, energy)];

    /// <summary>The value of the first entry for <paramref name="stat"/>, or 0 when there is none.</summary>
    public static float Find(ReadOnlySpan<StatModifier> stats, IDStat stat)
    {
        foreach (var entry in stats)
        {
            if (entry.idStat == stat)
                return entry.parameter;
        }

        return 0;
    }

    /// <summary>Raises the value by a fraction of itself (0.25 is a quarter). A negative fraction is ignored.</summary>
    public void IncreasePercent(float percent)
    {
        if (percent >= 0)
            parameter += parameter * percent;
    }
}

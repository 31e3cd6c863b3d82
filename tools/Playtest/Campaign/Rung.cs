namespace Quelbrin.Playtest.Campaign;

/// <summary>One stage on one difficulty, or one floor of the Tower.</summary>
/// <param name="Index">Its place on the ladder, from 0.</param>
public readonly record struct Rung(Ladder Ladder, int Index)
{
    public int Zone => Index / ZoneData.Stages;

    public int Stage => Index % ZoneData.Stages;

    /// <summary>What its button is called.</summary>
    public string Name => Ladder == Ladder.Tower ? $"floor {Index + 1}" : $"stage {Zone + 1}-{Stage + 1}";

    /// <summary>How many rungs a ladder has. The game must be running.</summary>
    public static int Count(Ladder ladder) =>
        ladder == Ladder.Tower ? EventManager.GetDataTowner().Count : CUtils.MAX_ZONE_MAP * ZoneData.Stages;

    public override string ToString() => $"{Ladder} {Name}";
}

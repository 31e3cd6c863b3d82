namespace Quelbrin.Playtest.Campaign;

// What to fight next. It pushes on through Easy; beaten twice, it earns elsewhere and comes back stronger.
public sealed partial class Bot
{
    private const int LossesBeforeLeaving = 2;

    /// <summary>How much stronger the party must have grown before it tries a lost fight again.</summary>
    private const float GrowthBeforeReturning = 1.06f;

    /// <summary>After so many days it tries again, stronger or not.</summary>
    private const int DaysBeforeReturning = 3;

    /// <summary>It replays fights whose opponents have at most this share of the strength of those it could not beat.</summary>
    private const float ComfortableShare = 0.85f;

    /// <returns>Null when everything has been won.</returns>
    private Rung? ChooseFight()
    {
        var open = Enum.GetValues<Ladder>().Select(ladder => new Rung(ladder, Career.Cleared(ladder))).Where(IsOpen).ToList();
        if (open is [])
            return null;

        // With nothing to spend on, there is no point in earning elsewhere.
        if (!Upgrades)
            return open[0];

        var inviting = open.FindAll(rung => !IsPutOff(rung) && HasRunFor(rung));
        return inviting switch
        {
            [{ Ladder: Ladder.Easy } easy, ..] => easy,
            [] => ChooseReplay(open),
            _ => inviting.MinBy(ExpectedStrength),
        };
    }

    private static bool HasRunFor(Rung rung) => rung.Ladder != Ladder.Tower || Owner.Instance.TowerRunsLeft > 0;

    private bool IsOpen(Rung rung) =>
        rung.Index < Rung.Count(rung.Ladder)
        && (rung.Ladder is Ladder.Easy or Ladder.Tower || rung.Index < Career.Cleared(rung.Ladder - 1));

    private bool IsPutOff(Rung rung) =>
        Career.Tries(rung) is { Count: >= LossesBeforeLeaving } and [.., var last]
        && Strength.OfParty < last.Party * GrowthBeforeReturning && Day < last.Day + DaysBeforeReturning;

    /// <summary>A fight is expected to be like the one before it.</summary>
    private float ExpectedStrength(Rung rung) => Career.ClearOf(rung with { Index = rung.Index - 1 })?.Enemies ?? 0;

    /// <summary>One of the latest stages on Easy that it can expect to win: they pay best.</summary>
    private Rung ChooseReplay(List<Rung> open)
    {
        var tooStrong = open.SelectMany(Career.Tries).Select(bout => bout.Enemies).DefaultIfEmpty(float.MaxValue).Min();
        var comfortable = Career.Clears.Where(bout => bout.Rung.Ladder == Ladder.Easy && bout.Enemies <= tooStrong * ComfortableShare)
            .Select(bout => bout.Rung).TakeLast(3).DefaultIfEmpty().ToList();
        return comfortable[random.Next(comfortable.Count)];
    }
}

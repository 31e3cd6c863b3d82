namespace Quelbrin.Playtest.Campaign;

/// <summary>
/// One number for a side. Fighters take turns, and each deals damage in proportion to its power for a time in proportion to its health,
/// so the products add up. The root makes it grow as the stats do: sides of equal strength and equal skill are evenly matched.
/// </summary>
public static class Strength
{
    public static float OfParty => Of(Owner.Instance.GetHeroesBattle().OfType<HeroInfo>());

    public static float Of(CharacterInfo hero) => MathF.Sqrt(hero.Power * hero.Heath);

    public static float Of(IEnumerable<InfoCharacter> side) =>
        MathF.Sqrt(side.Sum(one => StatModifier.Find(one.stats, IDStat.Power) * StatModifier.Find(one.stats, IDStat.Health)));
}

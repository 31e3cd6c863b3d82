using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Campaign;

/// <summary>Someone in their first minutes: mashes the attack and now and then a skill, and never moves, blocks or eats.</summary>
public sealed class Newcomer(Random random) : IPilot
{
    private const float SkillShare = 0.2f;

    private static readonly Key[] SkillKeys = [Key.D3, Key.D4, Key.Q, Key.W];

    private double nextTap;

    public void Steer(Character hero, Character enemy, HeldKeys keys) => Mash(GameTime.UnscaledNow, keys);

    /// <summary>Needs no sight of the fight, so it also plays a game in another process.</summary>
    /// <param name="now">Seconds on any clock that runs with the fight.</param>
    public void Mash(double now, HeldKeys keys)
    {
        if (now < nextTap)
            return;
        nextTap = now + random.Range(0.14f, 0.26f);
        keys.Tap(random.NextSingle() < SkillShare ? SkillKeys[random.Next(SkillKeys.Length)] : Key.Space);
    }
}

using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Campaign;

/// <summary>Someone in their first minutes: mashes the attack and now and then a skill, and never moves, blocks or eats.</summary>
public sealed class Newcomer(Random random) : IPilot
{
    private const float SkillShare = 0.2f;

    private static readonly Key[] SkillKeys = [Key.D3, Key.D4, Key.Q, Key.W];

    private double nextTap;

    public void Steer(Character hero, Character enemy, HeldKeys keys)
    {
        if (GameTime.UnscaledNow < nextTap)
            return;
        nextTap = GameTime.UnscaledNow + random.Range(0.14f, 0.26f);
        keys.Tap(random.NextSingle() < SkillShare ? SkillKeys[random.Next(SkillKeys.Length)] : Key.Space);
    }
}

using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Bench;

/// <summary>
/// The busiest fight there is: a ninja who throws volleys and calls up six clones against an android who answers in kind, both casting
/// as soon as they stand free, with nobody ever falling.
/// </summary>
public static class HeavyFight
{
    private const float WarmUp = 2;
    private const float Measured = 12;

    private static readonly (ModeSkill Mode, PossitionSkills Position)[] Casts =
    [
        (ModeSkill.Importal, PossitionSkills.Second), (ModeSkill.Normal, PossitionSkills.Second),
        (ModeSkill.Importal, PossitionSkills.Firstly), (ModeSkill.Normal, PossitionSkills.Firstly),
    ];

    /// <summary>The frames of the measured part, each shown twice: once by the game and once as a replay.</summary>
    public static List<FrameSample> Run(TimedWindow screen)
    {
        var stats = StatModifier.Of(power: 1, health: 100_000, energy: 100_000);
        var setup = new BattleSetup
        {
            Party = [IDCharacter.NinjaBlack],
            Opponents = [IDCharacter.AndroidTaubay],
            HeroStats = stats,
            OpponentStats = stats,
            Seed = 3,
            PreloadArt = screen.Preload,
        };
        using var battle = new BattleFixture(setup).Spar().Place(new(-2.5f, -1), new(2.5f, -1));
        var casts = 0;
        screen.Watch(battle.Host);
        screen.Records = false;
        battle.Host.RunUntil(() => Keep(battle, ref casts) && GameTime.UnscaledNow > WarmUp, WarmUp * 2);
        (screen.Records, screen.Replays) = (true, true);
        screen.Frames.Clear();
        battle.Host.RunUntil(() => Keep(battle, ref casts) && screen.Frames.Count >= Measured * 60, Measured * 2);
        screen.Forget();
        (screen.Records, screen.Replays) = (true, false);
        return [.. screen.Frames];
    }

    // Returns true, so that it can sit in front of a condition.
    private static bool Keep(BattleFixture battle, ref int casts)
    {
        foreach (var fighter in new[] { battle.Hero, battle.Enemy })
        {
            if (fighter.Health < fighter.MaxHealth)
                fighter.UpdateHP(fighter.MaxHealth - fighter.Health);
            if (fighter.Energy < fighter.MaxEnergy)
                fighter.UpdateEnergy(fighter.MaxEnergy - fighter.Energy);
            if (fighter.statusChar is StatusChar.Idle or StatusChar.Think or StatusChar.Move)
            {
                var (mode, position) = Casts[casts++ % Casts.Length];
                BattleFixture.Cast(fighter, mode, position);
            }
        }

        return true;
    }
}

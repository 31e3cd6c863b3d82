using Quelbrin.Game.Battle.Looks;
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Bench;

/// <summary>One long fight against many different opponents, each of whom falls to the first blows, so that a new one keeps walking in.</summary>
public static class Opponents
{
    /// <summary>The frames that each entrance was shown in, while it walked in.</summary>
    private const int EntranceFrames = 60;

    /// <returns>How many opponents walked in before all their pictures were ready.</returns>
    public static int Run(TimedWindow screen, int count)
    {
        var hero = IDCharacter.DazuKid;
        var line = FighterLooks.Drawn.Where(character => character != hero).Take(count).ToArray();
        var setup = new BattleSetup
        {
            Party = [hero],
            Opponents = line,
            Seed = 5,
            PreloadArt = screen.Preload,
            HeroStats = StatModifier.Of(power: 100_000, health: 100_000, energy: 1000),
        };
        using var battle = new BattleFixture(setup);
        screen.Watch(battle.Host);
        screen.Frames.Clear();

        // The game makes the first pair's art while its buff offer is on show; the staged battle stands in for that offer here.
        battle.Host.RunUntil(() => screen.Frames is [.., { Missing: 0 }], seconds: 10);
        battle.Fight();
        screen.Frames.Clear();
        var entrances = new List<int>();
        var brawler = new Brawler();
        battle.PlayOut(
            fight =>
            {
                if (fight.Display.Entrances.Count(entry => entry.Side == IDCharacterCategory.AI) > entrances.Count)
                    entrances.Add(screen.Frames.Count);
                if (fight.Hero.Health < fight.Hero.MaxHealth)
                    fight.Hero.UpdateHP(fight.Hero.MaxHealth - fight.Hero.Health);
                brawler.Steer(fight);
            },
            seconds: count * 60);
        screen.Forget();
        return entrances.Count(first => screen.Frames.Skip(first).Take(EntranceFrames).Any(frame => frame.Missing > 0));
    }
}

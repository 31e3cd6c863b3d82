using Quelbrin.Game.Battle.Looks;
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Bench;

/// <summary>One long fight against many different opponents, each of whom falls to the first blows, so that a new one keeps walking in.</summary>
public static class Opponents
{
    /// <summary>The frames that each entrance was shown in, while it walked in.</summary>
    private const int EntranceFrames = 60;

    private const string Replay = "REPLAY";

    /// <summary>A staged battle on the headless host, shown in the timed window, the hero steered through the switchboard.</summary>
    /// <returns>How many opponents walked in before all their pictures were ready.</returns>
    public static int Run(TimedWindow screen, int count)
    {
        var hero = IDCharacter.DazuKid;
        var setup = new BattleSetup
        {
            Party = [hero],
            Opponents = Line(hero, count),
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

    /// <summary>
    /// Plays the fight again from the result of the one before, in whatever host runs the game, with its head-up display, the hero
    /// steered by its keys. The battle has taken the party's line-up while the buff is on offer; its opponents are changed then.
    /// </summary>
    public static void Play(TestGame game, int count)
    {
        game.WaitUntil(() => OnShow.FindControl(Replay) is { } replay && OnShow.CanClick(replay)).Click(Replay).WatchAdvert()
            .WaitUntil(() => game.TopPopup is PopupBuffBosster);
        var line = Line(game.Battle.listIdCTL[0].character, count);
        game.Battle.listIdAI = new List<MonsterInfo>(line.Length);
        foreach (var enemy in line)
            game.Battle.listIdAI.Add(new MonsterInfo(enemy, [.. EventManager.GetBaseStatsCharacter(enemy, 0)]));
        game.WinTheFight();
    }

    /// <summary>Every look but the hero's, in a fixed order.</summary>
    private static IDCharacter[] Line(IDCharacter hero, int count) =>
        FighterLooks.Drawn.Where(character => character != hero).Take(count).ToArray();
}

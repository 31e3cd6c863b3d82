using Quelbrin.Game.Battle.Looks;

namespace Quelbrin.Playtest.Bench;

/// <summary>One long fight against many different opponents, each of whom falls to the first blows, so that a new one keeps walking in.</summary>
public static class Opponents
{
    /// <summary>The frames that each entrance was shown in, while it walked in.</summary>
    private const int EntranceFrames = 60;

    private const string Replay = "REPLAY";

    /// <summary>Plays the fight again from the result of the one before, on the program's host, the hero steered by its keys.</summary>
    /// <returns>
    /// How many opponents walked in before all their pictures were ready. The first is not counted: the battle made the pictures of
    /// the line-up that it took during the offer, not of this one.
    /// </returns>
    public static int Run(TestGame game, ProgramHost program, int count)
    {
        game.WaitUntil(() => OnShow.FindControl(Replay) is { } replay && OnShow.CanClick(replay)).Click(Replay).WatchAdvert()
            .WaitUntil(() => game.TopPopup is PopupBuffBosster);

        // The battle has taken the party's line-up while the buff is on offer; its opponents are changed for a line of every look.
        var hero = game.Battle.listIdCTL[0].character;
        var line = FighterLooks.Drawn.Where(character => character != hero).Take(count).ToArray();
        game.Battle.listIdAI = new List<MonsterInfo>(line.Length);
        foreach (var enemy in line)
            game.Battle.listIdAI.Add(new MonsterInfo(enemy, [.. EventManager.GetBaseStatsCharacter(enemy, 0)]));

        var missing = new List<int>();
        var entrances = new List<int>();
        Character? last = null;
        void Note()
        {
            missing.Add(program.Host.MissingPictures);
            if (GameController.instance?.characterMonsterCurrent is { } enemy && enemy != last)
            {
                last = enemy;
                entrances.Add(missing.Count - 1);
            }
        }

        program.Ran += Note;
        game.WinTheFight();
        program.Ran -= Note;
        return entrances.Skip(1).Count(first => missing.Skip(first).Take(EntranceFrames).Any(count => count > 0));
    }
}

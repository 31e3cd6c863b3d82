using Quelbrin.Playtest.Commands;

namespace Quelbrin.Playtest.Campaign;

/// <summary>What the game's balance promises, and the plays that put each promise to the test.</summary>
public sealed class Trials(int seed, Figures figures)
{
    private const int FirstZoneMinutes = 20;
    private const int FirstZoneLosses = 2;
    private const int EasyDays = 30;
    private const int ShortestMedian = 30, LongestMedian = 90;
    private const int MostTries = 8;
    private const int WallZone = 4;
    private const int Newcomers = 10;

    /// <summary>There is no promise of a day for Hard and the Tower; a bot that needs longer than this is taken to be stuck.</summary>
    private const int LastDay = 90;

    private static readonly Rung First = new(Ladder.Easy, 0), Second = new(Ladder.Easy, 1);

    /// <summary>Newcomers who only mash should win the first stage and, most of them, the second.</summary>
    public void FirstMinutes()
    {
        var (random, firsts, seconds) = (new Random(seed), 0, 0);
        for (var i = 0; i < Newcomers; i++)
        {
            Play(new Bot(random.Next()), bot =>
            {
                if (!bot.Fight(First, new Newcomer(random)).Won)
                    return;
                firsts++;
                seconds += bot.Fight(Second, new Newcomer(random)).Won ? 1 : 0;
            });
        }

        Expect("newcomer_wins_1_1", firsts, Newcomers - 1, Newcomers);
        Expect("newcomer_wins_1_2", seconds, Newcomers / 2 + 1, Newcomers);
    }

    /// <summary>Pressing nothing loses the second stage.</summary>
    public void Idling() => Play(new Bot(seed), bot =>
    {
        bot.Play(days: 1, until: career => career.Cleared(Ladder.Easy) > 0);
        Expect("idler_wins_1_2", bot.Fight(Second, pilot: null).Won ? 1 : 0, 0, 0);
    });

    /// <summary>A player who never upgrades meets a stage that all its tries do not clear.</summary>
    public void NeverUpgrading() => Play(new Bot(seed) { Upgrades = false }, bot =>
    {
        bot.Play(LastDay, until: career => career.Losses(Frontier()) == MostTries || Frontier().Zone == WallZone);
        figures.Progress($"Without upgrades it comes as far as {Frontier()}.");
        Expect("no_upgrades_zone", Frontier().Zone + 1, 1, WallZone);

        Rung Frontier() => new(Ladder.Easy, bot.Career.Cleared(Ladder.Easy));
    });

    /// <summary>An ordinary player's way through the game.</summary>
    /// <param name="zones">Stops when so many zones are cleared on Easy; null goes on until everything is won.</param>
    public Career OrdinaryPlay(int? zones)
    {
        var bot = new Bot(seed);
        Play(bot, _ =>
        {
            var easyStages = zones * ZoneData.Stages;
            bot.Play(LastDay, until: career => career.Cleared(Ladder.Easy) >= easyStages, evening: () => Report(bot));

            ExpectClear(bot.Career, new(Ladder.Easy, (easyStages ?? Rung.Count(Ladder.Easy)) - 1), EasyDays);
            foreach (var ladder in zones is null ? [Ladder.Medium, Ladder.Hard, Ladder.Tower] : Array.Empty<Ladder>())
                ExpectClear(bot.Career, new(ladder, Rung.Count(ladder) - 1), LastDay);
            Judge(bot.Career);
        });
        return bot.Career;
    }

    private static double Median(IEnumerable<Bout> bouts) =>
        bouts.Select(bout => bout.Seconds).Order().ToList() is [_, ..] seconds ? seconds[seconds.Count / 2] : 0;

    private void Judge(Career career)
    {
        var firstZone = career.Bouts.Where(bout => bout is { Rung: { Ladder: Ladder.Easy, Zone: 0 }, IsReplay: false }).ToList();
        Expect("zone_1_minutes", firstZone[^1].Played.TotalMinutes, 0, FirstZoneMinutes);
        Expect("zone_1_losses", firstZone.Count(bout => !bout.Won), 0, FirstZoneLosses);

        Expect("median_easy_seconds", Median(career.Clears.Where(bout => bout.Rung.Ladder == Ladder.Easy)), ShortestMedian, LongestMedian);
        Expect("median_seconds", Median(career.Clears.Where(bout => bout.Rung.Ladder != Ladder.Tower)), ShortestMedian, LongestMedian);

        var (hardest, tries) = career.Bouts.Where(bout => !bout.IsReplay).CountBy(bout => bout.Rung).MaxBy(rung => rung.Value);
        figures.Progress($"The most tries went to {hardest}.");
        Expect("most_tries", tries, 1, MostTries);
        Expect("longest_day_minutes", career.LongestDay.TotalMinutes, 0, Bot.DailyPlay.TotalMinutes);
        figures["fights"] = career.Bouts.Count;
        figures["losses"] = career.Bouts.Count(bout => !bout.Won);
        figures["replays"] = career.Bouts.Count(bout => bout.IsReplay);
    }

    private void Report(Bot bot)
    {
        var cleared = Enum.GetValues<Ladder>().Select(ladder => $"{ladder} {bot.Career.Cleared(ladder),3}");
        var party = Owner.HeroParties.Where(name => name != "").Select(name => Owner.GetCharacterInfo(Enum.Parse<IDCharacter>(name))!)
            .Select(hero => $"{EventManager.GetNameCharacter(hero.character)} {hero.ShownLevel}");
        figures.Progress($"Day {bot.Day,2}: {string.Join("  ", cleared)}  |  {string.Join(", ", party)}");
    }

    private void ExpectClear(Career career, Rung rung, int days)
    {
        if (career.ClearOf(rung) is { } clear)
            Expect($"{rung.Ladder}_days".ToLowerInvariant(), clear.Day, 1, days);
        else
            figures.Miss(seed, $"{rung} was never won");
    }

    private void Expect(string name, double value, double least, double most)
    {
        figures[name] = value;
        if (value < least || value > most)
            figures.Miss(seed, $"{name} is {value:0.##}, and should be from {least} to {most}");
    }

    /// <summary>A bot that is stuck, or a game that logs an error, is a miss.</summary>
    private void Play(Bot bot, Action<Bot> trial)
    {
        try
        {
            using (bot)
                trial(bot);
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            figures.Miss(seed, $"on day {bot.Day}: {fault}");
        }
    }
}

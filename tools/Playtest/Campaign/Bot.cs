using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Campaign;

/// <summary>
/// A player with a new profile, who acts only through the pointer and the keys. It takes no store offer, watches no video that it can
/// refuse, and buys no buff or revival, so what it reaches is open to everyone.
/// </summary>
public sealed partial class Bot(int seed) : IDisposable
{
    private const float LongestFight = 600;

    public static readonly TimeSpan DailyPlay = TimeSpan.FromMinutes(45);

    /// <summary>With less of the day left than this, it starts no further fight.</summary>
    private static readonly TimeSpan LastCall = TimeSpan.FromMinutes(6);

    private static readonly TimeSpan ErrandInterval = TimeSpan.FromMinutes(5);

    private readonly TestGame game = new(new() { Seed = seed });
    private readonly Random random = new(seed);
    private TimeSpan playedBefore;
    private TimeSpan nextErrands;

    /// <summary>Whether it buys heroes, levels, ranks and the third slot.</summary>
    public bool Upgrades { get; init; } = true;

    public Career Career { get; } = new();

    public int Day { get; private set; } = 1;

    private static TimeSpan PlayedToday => TimeSpan.FromSeconds(GameTime.UnscaledNow);

    private HeadlessHost Host => game.Host;

    /// <summary>Plays day after day until the condition holds, nothing is left to win, or the days are over.</summary>
    /// <param name="evening">Runs at the end of each day.</param>
    public void Play(int days, Func<Career, bool> until, Action? evening = null)
    {
        while (true)
        {
            while (PlayedToday < DailyPlay - LastCall && !until(Career) && ChooseFight() is { } rung)
            {
                if (PlayedToday >= nextErrands)
                    RunErrands();
                else if (!Fight(rung, new Regular(random)).Won)
                    nextErrands = default;
            }

            RunErrands();
            Career.LongestDay = TimeSpan.FromTicks(Math.Max(Career.LongestDay.Ticks, PlayedToday.Ticks));
            evening?.Invoke();
            if (Day == days || until(Career) || ChooseFight() is null)
                return;

            (playedBefore, nextErrands, Day) = (playedBefore + PlayedToday, default, Day + 1);
            game.Restart(after: TimeSpan.FromDays(1) - PlayedToday);
        }
    }

    /// <summary>Goes to a rung that is open and fights it to its result.</summary>
    /// <param name="pilot">Null presses nothing.</param>
    public Bout Fight(Rung rung, IPilot? pilot)
    {
        Enter(rung);
        Tap("JUST FIGHT");

        var (battle, start) = (game.Battle, PlayedToday);
        var (party, enemies) = (Strength.Of(battle.listIdCTL), Strength.Of(battle.listIdAI));
        if (!PlayOut(pilot))
            throw new TimeoutException($"{rung} does not end: the hero is in {game.Hero.statusChar}, its foe in {game.Enemy.statusChar}.");

        var (isReplay, won) = (Career.ClearOf(rung) is not null, battle.ProcessAI == battle.listIdAI.Count);
        var bout = new Bout(rung, isReplay, won, (PlayedToday - start).TotalSeconds, Day, playedBefore + PlayedToday, party, enemies);
        Career.Add(bout);
        if (game.TopPopup is UIPopupRevival)
            Tap("close");
        game.WaitUntil(game.Has<UIPopupResultBattle>).Wait(ResultReadingTime);
        return bout;
    }

    public void Dispose() => game.Dispose();

    private bool PlayOut(IPilot? pilot)
    {
        var keys = new HeldKeys(Host);
        var hasEnded = Host.RunUntil(Steer, LongestFight);
        keys.LetGo();
        return hasEnded;

        bool Steer()
        {
            if (game.TopPopup is not null)
                return true;
            if (!game.Hero.IsDestroyed && !game.Enemy.IsDestroyed)
                pilot?.Steer(game.Hero, game.Enemy, keys);
            return false;
        }
    }

    private void RunErrands()
    {
        ClaimRewards();
        OpenChests();
        Train();
        nextErrands = PlayedToday + ErrandInterval;
    }
}

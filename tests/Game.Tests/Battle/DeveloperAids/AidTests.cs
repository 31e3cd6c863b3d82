/*
 * Exercises two developer tools inside a running duel: the plain stat bars, filled through direct
 * calls, and the probes, whose findings can be seen in the log alone. The log test listens to the
 * static Log.Written while it runs.
 */
using Quelbrin.Game.Battle.DeveloperAids;
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.DeveloperAids;

public sealed class AidTests : IDisposable
{
    private readonly BattleFixture battle = BattleFixture.Duel();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_plain_bars_follow_each_sides_fighter()
    {
        var bars = StatsCharacter.Create(new Entity { Size = new(1280, 720) }.Spawn());
        bars.RegisterStatsPlayer(IDCharacter.DazuKid, IDCharacterCategory.CTL, 0);
        bars.RegisterStatsPlayer(IDCharacter.Soldier, IDCharacterCategory.AI, 1);
        // Fill is the share of the maximum, here 50 / 200 = 0.25, and 30 / 60 = 0.5 below. The
        // side picks the bar, and the values not updated stay at 1.
        bars.UpdateHealth(1, 50, 200, IDCharacterCategory.AI);
        bars.UpdateEnergy(0, 30, 60, IDCharacterCategory.CTL);

        var (hero, enemy) = (bars.statsHero, bars.statsMonster);
        Assert.Equal((1, 0.5f), (hero._HealthImage.Fill, hero._EnergyImage.Fill));
        Assert.Equal((0.25f, 1), (enemy._HealthImage.Fill, enemy._EnergyImage.Fill));
        Assert.Equal(EventManager.GetNameCharacter(IDCharacter.Soldier), enemy._NameText.Text);
    }

    [Fact]
    public void The_probes_log_the_physics_step_and_the_ends_of_a_turned_box()
    {
        List<string> lines = [];
        // A named function, because the same one must be taken off the static event again.
        void Note(LogLevel level, string line) => lines.Add(line);
        var probe = new Entity { LocalPosition = new(1, 2), LocalRotation = 180 }.Spawn();
        Log.Written += Note;
        probe.Add(new TestDataHero { box2D = probe.Add(new BoxCollider { Size = new(3, 1) }) }).Test();
        probe.Add<DTest>();
        battle.Host.Step();
        Log.Written -= Note;

        Assert.Contains("First: <1, 2>", lines);
        // The box is 3 wide and turned by 180 degrees, so its end lies at 1 - 3 = -2. Just x is
        // compared, since a turn in floats may leave y slightly off 2.
        Assert.Contains(lines, line => line.StartsWith("Last: <-2, ", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("Physics step 0.02 s", StringComparison.Ordinal));
    }
}

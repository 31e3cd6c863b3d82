/*
 * Plays complete battles through BattleFixture, with a Brawler steering the hero and the game
 * driving the opponent. PlayOut runs to a result and returns true for a win. The tests then read
 * the recording display and the controller to see who entered, who fell and what was paid. Most
 * cases repeat at several frame rates, because the outcome rules must hold whatever the step. Hero
 * stats are set to extremes where a test needs a certain winner.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle;

/// <summary>Whole battles: a scripted player against the real opponent.</summary>
public class WholeBattleTests
{
    private static readonly IDCharacter[] Party = [IDCharacter.DazuKid, IDCharacter.Killin];
    private static readonly StatModifier[] Strong = StatModifier.Of(power: 200, health: 5000, energy: 200);
    /// <summary>
    /// The low health makes defeat certain, and 12 is also the figure a revived hero must show.
    /// </summary>
    private static readonly StatModifier[] Feeble = StatModifier.Of(power: 1, health: 12, energy: 100);

    public static TheoryData<int> FrameRates => [30, 60, 144];

    /// <summary>
    /// Crosses each declared mode with each frame rate, so a new mode joins the defeat test by
    /// itself. The victory test lists its modes by hand, since Endless brings its opponents round
    /// again and has no last one.
    /// </summary>
    public static TheoryData<Owner.PlayerMode, int> ModesAndFrameRates
    {
        get
        {
            TheoryData<Owner.PlayerMode, int> cases = [];
            foreach (var mode in Enum.GetValues<Owner.PlayerMode>())
            {
                foreach (var frameRate in FrameRates) cases.Add(mode, frameRate);
            }

            return cases;
        }
    }

    [Theory]
    [InlineData(Owner.PlayerMode.Normal, 30)]
    [InlineData(Owner.PlayerMode.Normal, 60)]
    [InlineData(Owner.PlayerMode.Normal, 144)]
    [InlineData(Owner.PlayerMode.Towner, 30)]
    [InlineData(Owner.PlayerMode.Towner, 60)]
    [InlineData(Owner.PlayerMode.Towner, 144)]
    public void The_last_opponents_death_wins(Owner.PlayerMode mode, int frameRate)
    {
        using var battle = new BattleFixture(new() { Mode = mode, Stage = 4, HeroStats = Strong, FrameRate = frameRate }).Fight();
        var opponents = battle.Controller.listIdAI.Count;
        // Towner has exactly one opponent, and Normal must not.
        Assert.Equal(mode == Owner.PlayerMode.Towner, opponents == 1);

        Assert.True(battle.PlayOut(new Brawler().Steer));
        Assert.Equal(Enumerable.Range(0, opponents), battle.Display.OpponentPlaces);
        // The hero enters as well, so three opponents would give the four ids 0 to 3.
        Assert.Equal(Enumerable.Range(0, opponents + 1), battle.Display.Entrances.Select(entrance => entrance.Id));
        Assert.Equal((1, false, false), (battle.Display.Knockouts, battle.Display.PartyWasWipedOut, battle.Display.ShowsControls));
        Assert.Equal([battle.Hero], World.FindAll<Character>());
        // The end of a battle must leave time at its normal scale and step, or whatever runs next
        // would inherit the change.
        Assert.Equal((1, GameTime.DefaultFixedStep), (GameTime.Scale, GameTime.FixedStep));
    }

    [Theory]
    [MemberData(nameof(ModesAndFrameRates))]
    public void The_partys_fall_loses_and_a_revived_hero_gets_one_more_life(Owner.PlayerMode mode, int frameRate)
    {
        using var battle = new BattleFixture(new() { Mode = mode, Party = Party, HeroStats = Feeble, FrameRate = frameRate }).Fight();
        var pilot = new Brawler();
        Assert.False(battle.PlayOut(pilot.Steer));
        Assert.Equal((true, false), (battle.Display.PartyWasWipedOut, battle.Display.ShowsControls));

        // Emptying the health first proves that the 12 below comes from Revival and is not a
        // leftover.
        battle.Controller.listIdCTL[0].SetHealth(0);
        battle.Controller.Revival(0);
        Assert.Equal((12, 12), (battle.Controller.listIdCTL[0].Health, battle.Hero.Health));
        Assert.True(battle.Hero.blHello && battle.Display.ShowsControls);

        Assert.False(battle.PlayOut(pilot.Steer));
        // Place 0 falls, then place 1, then the revived place 0. The second hero does not come
        // back, so this defeat ends the battle again.
        Assert.Equal([0, 1, 0], battle.Display.HeroPlaces);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Endless_wraps_pays_for_every_kill_and_grows_on_top_of_earlier_growth(int frameRate)
    {
        using var battle = new BattleFixture(new()
        {
            Mode = Owner.PlayerMode.Enless,
            Opponents = [IDCharacter.Soldier, IDCharacter.TheLizard],
            OpponentStats = StatModifier.Of(power: 30, health: 100, energy: 120),
            HeroStats = Strong,
            FrameRate = frameRate,
        }).Fight();
        var run = battle.Controller;
        run.listIdAI[1].isBoss = true;

        var pilot = new Brawler();
        // The condition steers as well as counts, and the run is cut at the fifth kill because
        // Endless would go on.
        battle.RunUntil(
            () =>
            {
                pilot.Steer(battle);
                return run.total_kill_enemy == 5;
            },
            seconds: 600);

        // The second opponent has now come in after 1, 3 and 5 kills.
        Assert.Equal([0, 1, 0, 1, 0, 1], battle.Display.OpponentPlaces);
        // Growth is the kill count at each entry, added to what is already there: 1 + 3 + 5 = 9
        // steps. Power thus goes 30, 35, 50, 75.
        Assert.Equal((30 + 5 * 9, 100 + 10 * 9, 120 + 7 * 9), (battle.Enemy.Power, battle.Enemy.MaxHealth, battle.Enemy.MaxEnergy));
        // Kill n pays 10 + n coins, 65 in all.
        Assert.Equal(11 + 12 + 13 + 14 + 15, run.total_coin_kill_enemy);
        // The boss in place 1 falls twice in five kills, so the range fits one to three gems each
        // time.
        Assert.InRange(run.total_gem_kill_enemy, 2, 6);
        Assert.Empty(battle.Display.Results);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void The_same_seed_gives_the_same_fight_and_another_seed_another(int frameRate)
    {
        var fight = Record(seed: 7);
        Assert.Equal(fight, Record(seed: 7));
        Assert.NotEqual(fight, Record(seed: 8));

        // Builds a new battle and a new Brawler per call, so the seed is the only thing that
        // differs between two recordings.
        List<(long, int, float)> Record(int seed)
        {
            using var battle = new BattleFixture(new() { Stage = 4, Difficulty = IDMode.Hard, Seed = seed, FrameRate = frameRate }).Fight();
            battle.PlayOut(new Brawler().Steer);
            return battle.Display.HealthChanges;
        }
    }

    [Fact]
    public void Every_character_can_fight_to_the_end_on_either_side()
    {
        var cast = Enum.GetValues<IDCharacter>();
        var stats = StatModifier.Of(power: 100, health: 130, energy: 100);
        foreach (var (index, hero) in cast.Index())
        {
            using var battle = new BattleFixture(new()
            {
                Party = [hero],
                Opponents = [cast[^(index + 1)]],
                HeroStats = stats,
                OpponentStats = stats,
                Difficulty = IDMode.Hard,
                Seed = index,
                FrameRate = 30,
            }).Fight();
            // Either side may win here, so the result is not checked. What counts is that the
            // fight ends with one fighter registered and time back at normal scale.
            battle.PlayOut(new Brawler().Steer);
            Assert.Single(EventManager.characterEvent);
            Assert.Equal(1, GameTime.Scale);
        }
    }
}

/*
 * Records wins through AddBestStar on one zone, or unlocks all stages at once, and reads the
 * outcome from the star lists and from the save. The difficulty is not a parameter but the static
 * EventManager.idMode, which has to be set before each call that depends on it.
 */
namespace Quelbrin.Game.Tests.Core.Profile;

public class ProgressTests : ProfileTest
{
    [Fact]
    public void A_win_keeps_the_best_stars_and_opens_the_next_difficulty()
    {
        // Medium has no entry for this stage until it is won on easy, so these three stars are not
        // recorded. The easy win opens the entry with 0, and the easy loss on stage 1 opens
        // nothing.
        Record(IDMode.Medium, stage: 0, stars: 3);
        Record(IDMode.Easy, stage: 0, stars: 2);
        Record(IDMode.Easy, stage: 1, stars: 0);
        Assert.Equal([0], Owner.BestStar[0].best_star_medium);
        // Now the medium win counts and opens hard in its turn, while the poorer easy win leaves
        // the 2 stars alone. That makes 2 + 0 + 3 + 0 = 5 in total, and -1 for a stage not yet
        // open on medium.
        Record(IDMode.Medium, stage: 0, stars: 3);
        Record(IDMode.Easy, stage: 0, stars: 1);
        Host.Restart();

        Assert.Equal(
            """[{"TotalStage":2,"best_star":null,"best_star_easy":[2,0],"best_star_medium":[3],"best_star_hard":[0]}]""",
            Saved("key_best_star_zone"));
        Assert.Equal(5, Owner.BestStar[0].TotalStar());
        Assert.Equal(-1, Owner.BestStar[0].GetStarMode(IDMode.Medium, 1));
    }

    /// <summary>
    /// The base values are 20, 100 and 40 whatever the fighter. Medium multiplies them by 1.3, 1.5
    /// and 1.3, hard by 1.8, 2 and 1.6.
    /// </summary>
    [Theory]
    [InlineData(IDMode.Easy, 20, 100, 40)]
    [InlineData(IDMode.Medium, 26, 150, 52)]
    [InlineData(IDMode.Hard, 36, 200, 64)]
    public void Difficulty_scales_the_selected_stages_opponents(IDMode mode, float power, float health, float energy)
    {
        EventManager.GetDataZones = _ => new([new(1, []), new(2, [new(IDCharacter.GrayBear)])]);
        EventManager.GetStageInfo = (zone, stage) => zone.stage[stage];
        EventManager.idMode = mode;
        Profile.SelectMap(0, 1);

        Assert.Equal((power, health, energy), StatsOf(Assert.Single(Profile.GetListMonsterInfo())));
    }

    [Fact]
    public void The_developers_unlock_gives_a_save_that_loads()
    {
        Profile.CheatGetAllStage();
        Host.Restart();

        // 1170 is three stars on three difficulties for 130 stages.
        Assert.Equal(1170, Owner.BestStar.Sum(zone => zone.TotalStar()));
        Assert.Equal((12, 11), (Owner.MaxZone.to_zone, Owner.SelectZone.current_zone));
        Assert.Null(Stores.TakeNotice());
    }

    private static void Record(IDMode mode, int stage, int stars)
    {
        EventManager.idMode = mode;
        Profile.AddBestStar(0, stage, stars);
    }
}

/*
 * Puts simple fighters into EventManager's static list and asks it who is nearest, who must hold
 * still and where the fight is centred. Enter supplies the callbacks through which the list learns
 * a fighter's place and height, and notes in held whose Handsfree was called. The list outlives a
 * test, so Dispose empties it.
 */
using static Quelbrin.Game.Core.Combat.IDCharacterCategory;

namespace Quelbrin.Game.Tests.Core.Switchboard;

public sealed class RosterTests : IDisposable
{
    private readonly List<int> held = [];

    public void Dispose() => EventManager.ResetEventGamePlay();

    [Fact]
    public void The_nearest_opponent_is_found_and_the_earlier_one_wins_a_tie()
    {
        Enter(0, CTL, x: 0);
        Enter(1, CTL, x: 1);
        // The fighter at 1 is on the asker's own side and does not count; -1 means nobody.
        Assert.Equal(-1, EventManager.IDPlayerAINearestCTL(0));

        Enter(2, AI, x: 5);
        Enter(3, AI, x: -3, height: 8);
        Enter(4, AI, x: 3);
        // Fighters 3 and 4 both stand 3 away, and the earlier entry wins. Its centre lies at half
        // its height of 8, hence 4. Seen from fighter 2 at x = 5, fighter 1 is nearer than fighter
        // 0.
        Assert.Equal(3, EventManager.IDPlayerAINearestCTL(0));
        Assert.Equal(4, EventManager.PosstionCenterAINearestCTL(0));
        Assert.Equal(1, EventManager.IDInsCLTNearestAI(2));

        EventManager.RemoveEventCharacter(0);
        Assert.Equal(-1, EventManager.IDPlayerAINearestCTL(0));
    }

    [Fact]
    public void Only_one_side_is_put_on_hold_and_a_fighter_who_left_is_not_warned()
    {
        Enter(0, CTL, x: 0);
        Enter(1, AI, x: 2);

        EventManager.AISleep();
        // No fighter 7 has entered, so the warning must pass without an error.
        EventManager.TriggerEventAttackHit(0, 7, StatusHit.Prepare);

        Assert.Equal([1], held);
    }

    [Fact]
    public void The_centre_of_the_fight_spans_both_bodies()
    {
        Enter(0, CTL, x: -2);
        Assert.Equal(new(-2, 1), EventManager.GetPossisionCenterCRT());

        Enter(1, AI, x: 2, height: 3);
        // The height is the middle of the space from the ground to the tallest head, 3 / 2 = 1.5,
        // not the mean of the two centres, 1.25.
        Assert.Equal(new(0, 1.5f), EventManager.GetPossisionCenterCRT());
    }

    /// <summary>
    /// The path is a quadratic curve with (2, 4) as its control point. Halfway it is half of (2, 4)
    /// plus a quarter of (4, 0), which is (2, 2).
    /// </summary>
    [Fact]
    public void A_path_leaves_out_its_origin_and_ends_on_its_target() =>
        Assert.Equal([new(2, 2), new(4, 0)], EventManager.CalculatorWaypoint(2, new(0, 0), new(2, 4), new(4, 0)));

    private void Enter(int id, IDCharacterCategory side, float x, float height = 2) => EventManager.characterEvent.Add(new()
    {
        InstanceID = id,
        idCategory = side,
        Handsfree = () => held.Add(id),
        GetPossitionCRT = () => new(x, 0),
        GetPossitionCenterCRT = () => new(x, height / 2),
        GetWeightPlayerCRT = () => 1,
        GetHeightPlayerCRT = () => height,
    });
}

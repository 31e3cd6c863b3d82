/*
 * Lets the monkey play the game with random input and checks both directions: a normal run reports
 * nothing, and a fault planted after every input is reported. Planted maps the text expected in
 * the report to the action that causes the fault, and the theories pass only that text and look
 * the action up again. Session.Play runs a single seed, while Troop spreads several over workers
 * and gathers the results in Figures.
 */
using Quelbrin.Playtest.Commands;
using Quelbrin.Playtest.Monkey;

namespace Quelbrin.Game.Tests.Playtest;

public sealed class MonkeyTests
{
    public static TheoryData<string> Faults => [.. Planted.Keys];

    /// <summary>What to do after every input, by what the monkey should then say.</summary>
    private static Dictionary<string, Action> Planted => new()
    {
        ["Logged error"] = () => Log.Error("Planted"),
        ["Dead end"] = OpenWhatNothingCloses,
        ["A restart changed the profile"] = () => Owner.Instance.ListShopPackBought.Add("never saved"),
        ["listeners of TimerSystems"] = () => TimerSystems.Instance.OnValueChangeTimer += _ => { },
        ["of /RootUI/litter"] = () => RootUI.Instance.Entity.AddChild("litter"),
        ["of routines"] = () => RootUI.Instance.After(Wait.Seconds(1e6f), () => { }),
    };

    [Fact]
    public void A_short_run_from_each_profile_finds_nothing_wrong()
    {
        var figures = new Figures(TextWriter.Null);

        // The 6000 inputs are the total for the three seeds together, as the last assertion shows.
        new Troop(figures).Run(firstSeed: 1, seeds: 3, inputs: 6000, workers: 3);

        Assert.Empty(figures.Misses);
        Assert.Equal(6000, figures["inputs"]);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_planted_fault_is_found(string report) =>
        Assert.Contains(report, Session.Play(seed: 1, inputs: 20, Planted[report]).Fault);

    /// <summary>
    /// The fault about a profile changed by a restart is not listed, since it takes a restart to
    /// show.
    /// </summary>
    [Theory]
    [InlineData("Logged error")]
    [InlineData("listeners of TimerSystems")]
    [InlineData("of /RootUI/litter")]
    [InlineData("of routines")]
    public void A_planted_fault_is_found_in_a_day_without_restarts(string report)
    {
        var outcome = Session.Play(seed: 2, inputs: 40, Planted[report], restarts: false);
        Assert.Contains(report, outcome.Fault);
        Assert.Equal(0, outcome.Restarts);
    }

    private static void OpenWhatNothingCloses()
    {
        // The popup is built with an empty callback, so it gets no control of its own, and with
        // the back key switched off below there is no way out.
        Popup.Bare<UIPopupNotification>((_, _) => { }).Entity.Spawn().Get<UIBase>().Show();
        RootUI.Instance.allowBackKey = false;
    }
}

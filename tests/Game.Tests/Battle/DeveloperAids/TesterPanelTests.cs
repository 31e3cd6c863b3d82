/*
 * Feeds a tester panel through EventManager's static hooks and reads its labels. The panel belongs
 * to fighter 3 and has to ignore news of others.
 */
using Quelbrin.Game.Battle.DeveloperAids;

namespace Quelbrin.Game.Tests.Battle.DeveloperAids;

public sealed class TesterPanelTests
{
    [Fact]
    public void Shows_the_starting_stats_and_follows_its_own_fighter()
    {
        using var host = new HeadlessHost(QuelbrinGame.ResetStaticsOnQuit);
        // There is no battle to supply names, so the test does.
        EventManager.GetNameCharacter = _ => "Dazu";
        var panel = StatsInGameCharacterTester.Panel(IDCharacterCategory.CTL).Create().Get<StatsInGameCharacterTester>();
        panel.InitData(3, IDCharacter.DazuKid, IDCharacterCategory.CTL, StatModifier.Of(10, 200, 50));

        EventManager.Tester_UpdateStatsLive(3, StatModifier.Of(10, 120, 50));
        EventManager.Tester_UpdatelastDamageTakeHit(3, 80);
        // Meant for fighter 4, which is why the last attack still reads 0.
        EventManager.Tester_UpdateLastDamageAttack(4, 9);

        Assert.Equal(
            ["Health Begin :200", "Health Live :120", "Last Damage Take Hit: 80", "Last Damage Attack: 0"],
            [panel.StatsBegin[1].Text, panel.StatsLive[1].Text, panel.DamageTakeHitLast.Text, panel.DamageAttackLast.Text]);
    }
}

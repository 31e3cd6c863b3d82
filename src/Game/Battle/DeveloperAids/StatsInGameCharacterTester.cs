/*
 * Shows one fighter's starting and live numbers beside the fight. Panel builds the black box and
 * its labels, InitData fills them and registers the update methods with EventManager under the
 * fighter's instance id, and later changes arrive through those callbacks. InitData is thus what
 * connects the panel to a fighter; until it runs, nothing here writes to the labels.
 */
namespace Quelbrin.Game.Battle.DeveloperAids;

/// <summary>A debug panel of one fighter's numbers, fed through the switchboard's tester operations.</summary>
public sealed class StatsInGameCharacterTester : Component
{
    private static readonly string[] NameStats = ["Power", "Health", "Energy"];

    public required Label NameChar;
    public required Label LastEnergyUsed, LastEnergyRecieve, DamageAttackLast, DamageTakeHitLast;
    public required Label[] StatsBegin, StatsLive;

    /// <summary>The panel for a fighter of that side, on the same side of the canvas as its health bar.</summary>
    public static Template Panel(IDCharacterCategory side) => new($"{side} numbers", () =>
    {
        var panel = new Entity { Size = new(300, 250), LocalPosition = new(side == IDCharacterCategory.CTL ? -470 : 470, 60) };
        panel.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        panel.Add(new Stack { Columns = 1 });
        // Each call adds the next row to the single column, so the order of the initialisers below
        // is the order on screen. One name, three starting stats, three live stats and four last
        // values make 11 rows, which at 22 units each take 242 of the panel's 250.
        Label Line() => panel.Area(280, 22).Add(new Label { FontSize = 16, Align = Anchor.Left });

        return panel.Add(new StatsInGameCharacterTester
        {
            NameChar = Line(),
            StatsBegin = [.. NameStats.Select(_ => Line())],
            StatsLive = [.. NameStats.Select(_ => Line())],
            LastEnergyUsed = Line(),
            LastEnergyRecieve = Line(),
            DamageAttackLast = Line(),
            DamageTakeHitLast = Line(),
        });
    });

    public void InitData(int idInstance, IDCharacter idChar, IDCharacterCategory categoryID, StatModifier[] statsBegin)
    {
        NameChar.Text = "Name: " + EventManager.GetNameCharacter(idChar);
        UpdateLastEnergyUsed(0);
        UpdateLastEnergyRecieve(0);
        UpdateLastDamageAttack(0);
        UpdateLastDamageTakeHit(0);
        Show(StatsBegin, "Begin", statsBegin);
        // The live rows start out equal to the starting ones and part from them at the first
        // UpdateStatsLive call.
        UpdateStats(statsBegin);
        EventManager.testerInGameEvent.Add(new()
        {
            IDInstance = idInstance,
            UpdateLastEnergyUsed = UpdateLastEnergyUsed,
            UpdatelastEnergyRecieve = UpdateLastEnergyRecieve,
            UpdateLastDamageAttack = UpdateLastDamageAttack,
            UpdateLastDamageTakeHit = UpdateLastDamageTakeHit,
            UpdateStatsLive = UpdateStats,
        });
    }

    public void UpdateStats(StatModifier[] statsLive) => Show(StatsLive, "Live", statsLive);

    public void UpdateLastEnergyUsed(float parameter) => LastEnergyUsed.Text = $"Last Energy Used: {parameter}";

    public void UpdateLastEnergyRecieve(float parameter) => LastEnergyRecieve.Text = $"Last Energy Recieve: {parameter}";

    public void UpdateLastDamageAttack(float parameter) => DamageAttackLast.Text = $"Last Damage Attack: {parameter}";

    public void UpdateLastDamageTakeHit(float parameter) => DamageTakeHitLast.Text = $"Last Damage Take Hit: {parameter}";

    /// <summary>
    /// Matches by position: stats must hold power, health and energy in the order of NameStats, and
    /// at least as many entries as there are labels. With "Live" and a second entry of 250, the
    /// second label reads "Health Live :250".
    /// </summary>
    private static void Show(Label[] labels, string moment, StatModifier[] stats)
    {
        for (var i = 0; i < labels.Length; i++)
            labels[i].Text = $"{NameStats[i]} {moment} :{stats[i].parameter}";
    }
}

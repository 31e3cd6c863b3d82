/*
 * Puts two stats blocks on one canvas, the hero's at the top left and the monster's at the top
 * right, and passes each registration or update to the block of the fighter's side.
 */
namespace Quelbrin.Game.Battle.DeveloperAids;

/// <summary>A <see cref="StatsPlayer"/> for each side, for trying out a fight without the battle display.</summary>
public sealed class StatsCharacter : Component
{
    public required StatsPlayer statsHero, statsMonster;

    public static StatsCharacter Create(Entity canvas) => canvas.Add(new StatsCharacter
    {
        statsHero = StatsPlayer.Create(canvas).At(Anchor.TopLeft),
        statsMonster = StatsPlayer.Create(canvas).At(Anchor.TopRight),
    });

    public void RegisterStatsPlayer(IDCharacter id_Character, IDCharacterCategory id_Category, int id_Instace) =>
        BlockOf(id_Category).InitData(id_Instace, id_Character, isHero: id_Category == IDCharacterCategory.CTL);

    /// <summary>
    /// The side alone picks the block and the id is ignored, so fighters on the same side write to
    /// the same one.
    /// </summary>
    public void UpdateHealth(int id_Instacne, float healthLive, float healthFull, IDCharacterCategory category) =>
        BlockOf(category).UpdateHealth(healthLive, healthFull);

    public void UpdateEnergy(int id_Instacne, float energyLive, float energyFull, IDCharacterCategory category) =>
        BlockOf(category).UpdateEnergy(energyLive, energyFull);

    /// <summary>
    /// Any side other than CTL gets the monster's block.
    /// </summary>
    private StatsPlayer BlockOf(IDCharacterCategory side) => side == IDCharacterCategory.CTL ? statsHero : statsMonster;
}

namespace Quelbrin.Game.Battle.Fighters.Records;

/// <summary>The steps of the melee combo, in order. The last one is the finisher.</summary>
public sealed record DataHitLive(InformationHitLive[] HitsLive)
{
    /// <summary>The wait before the current step's trail shows.</summary>
    public RoutineHandle IETimeAppearFxAttack;
}

namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A token that never hits: it carries the numbers of a power-up.</summary>
public sealed class DSkillPower : Component
{
    public float timePower;
    public float percentPowers;

    public (float Percent, float Seconds) InitData() => (percentPowers, timePower);
}

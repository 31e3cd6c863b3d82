namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A broad beam that grows for as long as its caster holds the pose. Its hit on a fighter slows the game.</summary>
public sealed class DSkillKamehameha() : Beam(speed: 20)
{
    private const float SlowMotionSeconds = 0.3f;

    protected override void AfterHit(bool onFighter, Vector2 hitpoint)
    {
        if (onFighter)
            EventManager.RegisterSlowMotion(SlowMotionSeconds);
    }
}

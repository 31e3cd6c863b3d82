namespace Quelbrin.Game.Battle.Fighters;

/// <summary>A fighter's shield. It passes whatever strikes it on to its owner.</summary>
public sealed class BoxShieldCharacter : Component
{
    public Action<CollisionHitModifier> TriggerShieldBlockHit = null!;
    public Action<CollisionSkillModifier, Vector2> TriggerShieldBlockSkill = null!;

    /// <summary>Raised for every blow, so that the bubble can ripple.</summary>
    public event Action? Struck;

    public void InitData(Action<CollisionHitModifier> blockHit, Action<CollisionSkillModifier, Vector2> blockSkill)
    {
        TriggerShieldBlockHit = blockHit;
        TriggerShieldBlockSkill = blockSkill;
    }

    public void OnCollisionAttackHit(CollisionHitModifier hit)
    {
        Struck?.Invoke();
        TriggerShieldBlockHit(hit);
    }

    public void OnCollisionAttackSkill(CollisionSkillModifier hit, Vector2 direction)
    {
        Struck?.Invoke();
        TriggerShieldBlockSkill(hit, direction);
    }
}

namespace Quelbrin.Game.Battle.Skills;

/// <summary>
/// Anything a skill puts into the arena that can hit. It carries no damage: it tells the victim whose skill it is,
/// and the victim asks the caster.
/// </summary>
public abstract class SkillObject : Component
{
    public Template _fxHitPrefab = null!;
    public CollisionSkillModifier hit;

    /// <summary>World units per second.</summary>
    public float _speedMovement = 30;

    public BoxSkillCharacter[] boxHits = [];

    /// <summary>It has had its hit.</summary>
    public bool _blCollider;

    /// <summary>How far it travels in this fixed step.</summary>
    protected float Stride => _speedMovement * GameTime.FixedStep;

    /// <summary>A box has met something. Only the first fighter or shield counts.</summary>
    public virtual void TriggerEnter(Collider collision, Vector2 hitpoint)
    {
        if (_blCollider || collision.Entity.Tag is not (BattleTags.Character or BattleTags.Shield))
            return;
        _blCollider = true;
        Strike(collision, hitpoint);
        AfterHit(onFighter: collision.Entity.Tag == BattleTags.Character, hitpoint);
    }

    /// <summary>Keeps art that was drawn pointing right from being upside down when it points left.</summary>
    public void SkillsUpwards() => Entity.Aim(Entity.Right);

    /// <summary>Makes it ready to hit. Call it last: with the opponent just ahead, the hit happens before this returns.</summary>
    protected void Arm(float speed, int casterId, ModeSkill mode, PossitionSkills position, IDCharacterCategory side, Template fxHit)
    {
        _blCollider = false;
        hit = new(casterId, idInstanceSkill: 0, mode, position);
        _fxHitPrefab = fxHit;
        _speedMovement = speed;
        foreach (var box in boxHits)
            box.InitData(side, TriggerEnter, speed);
    }

    /// <summary>Delivers the hit to a fighter or a shield, along the right axis.</summary>
    protected void Strike(Collider collision, Vector2 hitpoint)
    {
        var victim = collision.Entity;
        if (victim.Tag == BattleTags.Character)
            victim.Get<Player>().OnCollisionSkill(hit, Entity.Right);
        else if (victim.Tag == BattleTags.Shield)
            victim.Get<BoxShieldCharacter>().OnCollisionAttackSkill(hit, Entity.Right);
        else
            return;
        _fxHitPrefab.Create(hitpoint);
    }

    protected virtual void AfterHit(bool onFighter, Vector2 hitpoint) { }
}

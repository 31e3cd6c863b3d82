namespace Quelbrin.Game.Battle.Fighters;

// Health and energy, and the receiving end of a hit.
public partial class Player
{
    private const float LowHealthShare = 0.2f;
    internal const float HitShake = 0.3f;
    internal const int PunchVibrato = 10;
    private const int SkillVibrato = 20;

    /// <summary>Current power, health and energy, by <see cref="IDStat"/>.</summary>
    public StatModifier[] StatsLive = [];

    /// <summary>The stats the fighter came in with; its health and energy never rise above them.</summary>
    public StatModifier[] StatsBegin = [];

    public float Power => StatsLive[(int)IDStat.Power].parameter;

    public float Health => StatsLive[(int)IDStat.Health].parameter;

    public float Energy => StatsLive[(int)IDStat.Energy].parameter;

    public float MaxHealth => StatsBegin[(int)IDStat.Health].parameter;

    public float MaxEnergy => StatsBegin[(int)IDStat.Energy].parameter;

    /// <summary>False for a fighter that is walking in, standing by or dying: shots still in flight pass it by.</summary>
    private bool CanBeHit => statusChar != StatusChar.Hello && CheckStatusFighting();

    /// <summary>Heals, or hurts for a negative value. True when no health is left.</summary>
    public bool UpdateHP(float value_Power)
    {
        StatsLive[(int)IDStat.Health].parameter = Math.Clamp(Health + value_Power, 0, MaxHealth);
        EventManager.UpdateStatHealth(idInstance, Health, MaxHealth, idCategory, idCharacter);
        if (IsHero && Health < LowHealthShare * MaxHealth) EventManager.RegisterNotificationBorder(new Color(1, 0, 0), 1);
        return Health == 0;
    }

    public void UpdateEnergy(float value_Energy)
    {
        StatsLive[(int)IDStat.Energy].parameter = Math.Clamp(Energy + value_Energy, 0, MaxEnergy);
        EventManager.UpdateStatEnergy(idInstance, Energy, MaxEnergy, idCategory, idCharacter);
        if (IsHero) CTL_UpdateStutusButtonSkills();
    }

    public void AddPercentMana(float percent) => UpdateEnergy(percent / 100 * MaxEnergy);

    public void MinusPercentEnergy(float percent) => AddPercentMana(-percent);

    /// <summary>Counts a hit on this fighter for the other side.</summary>
    public void TriggerCountHit() => EventManager.HitCounts(IsHero ? IDCharacterCategory.AI : IDCharacterCategory.CTL);

    /// <summary>A punch has touched the body: asks the attacker what it does, and takes it.</summary>
    public void OnCollisionHit(CollisionHitModifier CollisionHit)
    {
        if (!CanBeHit) return;

        TriggerCountHit();
        EventManager.ShakeCamera(HitShake, PunchVibrato);
        if (EventManager.Fighter(CollisionHit.idInstacne) is not { } attacker) return;

        var hit = attacker.Hit_CRT(CollisionHit.idHit);
        Suffer(hit.damage, hit.force, hit.knockout, hit.timeStun);
    }

    /// <summary>A skill object flying in <paramref name="direction"/> has touched the body.</summary>
    public void OnCollisionSkill(CollisionSkillModifier CollisionSkill, Vector2 direction)
    {
        if (!CanBeHit) return;

        TriggerCountHit();
        EventManager.ShakeCamera(HitShake, SkillVibrato);
        if (AskCaster(CollisionSkill) is { } hit) Suffer(hit.damage, direction * hit.force, hit.knockout, hit.timeStun);
    }

    /// <summary>What a skill object does; null when it has outlived its caster and is harmless.</summary>
    private static SkillModifier? AskCaster(CollisionSkillModifier shot) =>
        EventManager.Fighter(shot.idInstanceChar)?.HitSkill_CRT(shot.modeSkill, shot.possitionSkill, shot.idInstanceSkill);

    private void Suffer(float damage, Vector2 force, bool knockout, float timeStun)
    {
        skeleton.Flash(Color.White, 0.1f);
        if (UpdateHP(-damage)) Dead();
        else TriggerTakeHit(force, knockout, timeStun);
    }
}

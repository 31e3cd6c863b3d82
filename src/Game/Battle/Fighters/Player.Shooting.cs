namespace Quelbrin.Game.Battle.Fighters;

// The shoot phase of a cast: one skill object for each muzzle, what their hits do, and the power-up.
public partial class Player
{
    private const float SpecialStunSeconds = 1;
    private const float SpecialKnockoutImpulse = 20;

    /// <summary>On a clone, the master's illusion cell: the clone's shots count as hits of that skill.</summary>
    public ModeSkill originModeSkill;

    public PossitionSkills originPossitionSkill;
    public RoutineHandle IETimeShoot;
    public RoutineHandle IETimePowerUp;

    private Entity? powerAura;

    /// <summary>What one bullet of a cell does. While the live cell is a special, bullets stun and the last one throws.</summary>
    public SkillModifier Hit(ModeSkill mode, PossitionSkills possition, int id_InstanceSkill)
    {
        var cell = SkillCell(mode, possition);
        CenterAudio.Instance.PlaySoundInGame(cell.soundHit);

        var knockout = IsSpecial && id_InstanceSkill + 1 == cell.maxBullet;
        return new SkillModifier
        {
            damage = EventManager.GetPercentDamageAttackSkill(mode, possition) / 100 * Power / cell.maxBullet,
            force = knockout ? SpecialKnockoutImpulse : 0,
            timeStun = IsSpecial ? SpecialStunSeconds : 0,
            knockout = knockout,
        };
    }

    /// <summary>Ends the objects that last only as long as the caster holds the pose. The other kinds end by themselves.</summary>
    public void FinishShoot()
    {
        var cell = LiveSkill;
        if (cell.typeSkill is TypeSkill.Kamehameha or TypeSkill.Ninja or TypeSkill.Waypoint or TypeSkill.Continuous or TypeSkill.Laze
            or TypeSkill.Lighting or TypeSkill.ContinuousLaze or TypeSkill.Power)
        {
            foreach (var shot in cell.SkillCreate) shot.Destroy();
        }

        cell.SkillCreate.Clear();
    }

    /// <summary>Raises the power for a time. A new power-up replaces the running one.</summary>
    public void RegisterPowerUp((float Percent, float Seconds) powerUp)
    {
        IETimePowerUp.Stop();
        powerAura?.Destroy();
        IETimePowerUp = StartRoutine(TimePowerUp(powerUp));
    }

    public void BeginPowerUp(float percent)
    {
        var power = StatsBegin[(int)IDStat.Power].parameter;
        StatsLive[(int)IDStat.Power].parameter = power * percent / 100 + power;
    }

    public void CanelPower() => BeginPowerUp(0);

    private IEnumerable<Wait> TimePowerUp((float Percent, float Seconds) powerUp)
    {
        BeginPowerUp(powerUp.Percent);
        yield return Wait.Seconds(powerUp.Seconds);
        CanelPower();
        powerAura?.Destroy();
    }

    // The cell and the facing are taken once: a muzzle may still be waiting when the fighter has moved on or turned round.
    private IEnumerable<Wait> TimeShoot()
    {
        var cell = LiveSkill;
        var facing = Entity.Scale;
        var (mode, position) = typeCharacter == TypeCharacter.Main
            ? (modeSkillLive, possitionSkillLive)
            : (originModeSkill, originPossitionSkill);
        var beat = new Metronome();
        foreach (var muzzle in cell.OriginShoot.Origin)
        {
            yield return beat.After(muzzle.delayTime);
            Fire(cell, muzzle.FXRecharge.Position, mode, position, facing);
        }
    }

    private void Fire(InformationSkillLive cell, Vector2 muzzle, ModeSkill mode, PossitionSkills position, Vector2 facing)
    {
        var target = EventManager.Fighter(idInstancePlayerTarget)?.GetPossitionCenterCRT() ?? muzzle + new Vector2(Facing, 0);
        var aim = (target - muzzle).Normalized();
        var (id, targetId, side, fxHit, sound) = (idInstance, idInstancePlayerTarget, idCategory, cell.HitPrefab, cell.soundShoot);

        // Slashes and volleys sound each of their blows themselves; clones and power-ups are silent.
        if (cell.typeSkill is not (TypeSkill.Ninja or TypeSkill.Waypoint or TypeSkill.Continuous or TypeSkill.Illusion or TypeSkill.Power))
            CenterAudio.Instance.PlaySoundInGame(sound);

        var shot = cell.typeSkill is TypeSkill.Sokidan or TypeSkill.SpiritBomb
            ? SmartPool.Instance.Spawn(cell.SkillPrefab, muzzle, 0)
            : cell.SkillPrefab.Create(muzzle);
        cell.SkillCreate.Add(shot);

        switch (cell.typeSkill)
        {
            case TypeSkill.Sokidan: shot.Get<DSkillSokidan>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.Kamehameha: shot.Get<DSkillKamehameha>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.SpiritBomb: shot.Get<DSkillSpiritBomb>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.Ninja: shot.Get<DSkillNinja>().InitData(aim, id, mode, position, side, fxHit, sound); break;
            case TypeSkill.Stun: shot.Get<DSkillStun>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.Waypoint: shot.Get<DSkillWaypoint>().InitData(targetId, aim, id, mode, position, side, fxHit, sound); break;
            case TypeSkill.Continuous: shot.Get<DSkillContinuous>().InitData(targetId, aim, id, mode, position, side, fxHit, sound); break;
            case TypeSkill.Illusion:
                shot.Get<DSkillIllusion>().InitData(mode, position, targetId, speedMovement, aim, id, side, fxHit);
                break;
            case TypeSkill.Laze: shot.Get<DSkillLaze>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.Lighting: shot.Get<DSkillLighting>().InitData(target, facing, id, mode, position, side, fxHit); break;
            case TypeSkill.Rabber: shot.Get<DSkillRabber>().InitData(aim, id, mode, position, side, fxHit); break;
            case TypeSkill.Star: shot.Get<DSkillStar>().InitData(targetId, aim, id, mode, position, side, fxHit); break;
            case TypeSkill.ContinuousLaze: shot.Get<DSkillContinuousLaze>().InitData(aim, id, mode, position, side, fxHit, sound); break;
            case TypeSkill.Power:
                RegisterPowerUp(shot.Get<DSkillPower>().InitData());
                powerAura = SkillTemplates.Aura(cell.idSkill).Create(GetPossitionCenterCRT(), Entity);
                break;
        }
    }
}

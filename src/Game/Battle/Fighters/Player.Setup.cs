/*
 * Prepares a fighter for battle: binds the components of its entity, takes in its stats, puts it
 * on a side's layers and ties the animation names in the tables to its rig. InitComponent has to
 * run before the animation getters, because they all go through Resolve, which searches the
 * skeleton bound there. The tables must be in place by then too. The getters write into the table
 * slots themselves, and Play later reads the animations from those slots.
 */
namespace Quelbrin.Game.Battle.Fighters;

// Binding what the template supplied to the skeleton, the tables and the fighter's side.
public partial class Player
{
    private const float MarkerClearance = 0.3f;

    private Entity? marker;

    public void InitComponent()
    {
        rgb2d = Entity.Get<Body>();
        ghost = Entity.Get<Afterimages>();
        skeleton = Entity.Get<Skeleton>();
        boxCollider = Entity.Get<BoxCollider>();
    }

    /// <summary>Takes copies of the stats and shows them on the fighter's bars.</summary>
    public void InitStats(StatModifier[] _stats)
    {
        // Power, Health and the rest index these arrays by (int)IDStat, so the stats must arrive
        // in that order, although the bars look theirs up by id.
        StatsLive = [.. _stats];
        StatsBegin = [.. _stats];
        EventManager.RegisterStats(
            idCharacter, idCategory, idInstance, StatModifier.Find(_stats, IDStat.Health), StatModifier.Find(_stats, IDStat.Energy));
    }

    public void InitLayerPlayerController() => JoinSide(IDCharacterCategory.CTL);

    public void InitLayerPlayerAI() => JoinSide(IDCharacterCategory.AI);

    public void InitAnimationStart()
    {
        // With nothing playing the name is null, so the idle starts; Play throws unless
        // GetAnimationIdle has filled the slot first.
        if (skeleton.Current?.Name != inforIdleLive.animations[0].animationName) SetAnimationIdle(statusMove);
    }

    public void CreateArrowCharacter() => marker =
        EventManager.GetObject(IDObject.ArrowCharacter).Create(GetPossitionHighterstCRT() + new Vector2(0, MarkerClearance), Entity);

    /// <summary>Notes each arm's rest angle and lets the arm drive its bone.</summary>
    public void GetCornorSkill()
    {
        foreach (var arm in dataArm.airs)
        {
            // Read before the override below, while the angle is not yet driven by the arm.
            arm.CornerBegin = arm.Airm.LocalRotation;
            arm.utilityBone = arm.Airm.Get<BoneHandle>();
            arm.utilityBone.Overrides = true;
        }
    }

    public void GetAnimationDie() => Resolve([inforDieLive.animationFall, inforDieLive.animationFreeFall, inforDieLive.animationDead]);

    public void GetAnimtionsHit() => Resolve(dataHitLive.HitsLive.SelectMany(step => step.StatusSkeleton.animations));

    public void GetAnimationStun() => Resolve(dataStunLive.StatusStun.Select(stun => stun.Animation));

    public void GetAnimationIdle() => Resolve(inforIdleLive.animations);

    public void GetAnimtionsMove() => Resolve(dataMoveLive.MoveLive.SelectMany(way => way.Status).Select(move => move.Animation));

    public void GetAnimationTakeHit() => Resolve(dataTakeHitLive.StatusTakeHit.Select(reel => reel.Animation));

    public void GetAnimationKnockout() => Resolve(inforKnockoutLive.animations);

    public void GetAnimationEnergizing() => Resolve(inforEnergyLive.animations);

    public void GetAnimationBlock()
    {
        foreach (var block in dataBlockLive.BlockLive)
        {
            Resolve([block.animationSkeleton]);
            block.shield = block.FXShield.Get<BoxShieldCharacter>();
            block.shield.InitData(ShieldBlockHit, ShieldBlockSkill);
        }
    }

    /// <summary>Fills every cell of the skill grid from the tables, for the fighter's evolution.</summary>
    public void GetAnimationSkill()
    {
        foreach (var (mode, position) in SkillAddresses())
        {
            var cell = SkillCell(mode, position);
            var skill = cell.idSkill;
            cell.typeSkill = EventManager.GetTypeSkill(skill);
            cell.soundRecharge = EventManager.GetSoundRechargeSkill(skill);
            cell.soundShoot = EventManager.GetSoundShootSkill(skill);
            cell.soundHit = EventManager.GetSoundHitSkill(skill);
            // Depends on idCharacter and idEvolve, so both must be set by now. Hit divides the
            // damage by this number: at 200 percent, power 50 and 4 bullets, each deals 25.
            cell.maxBullet = EventManager.GetMaxBulletSkillCharacter(idCharacter, idEvolve, mode, position);
            cell.SkillPrefab = EventManager.GetSkillCharacterPrefab(skill);
            cell.HitPrefab = EventManager.GetVFXHitSkillPrefab(skill);
            // Fire adds its shots to this list and FinishShoot empties it.
            cell.SkillCreate = [];
            Resolve(cell.StatusSkeleton.animations);
        }
    }

    /// <summary>The cells of the skill grid, row by row.</summary>
    private IEnumerable<(ModeSkill Mode, PossitionSkills Position)> SkillAddresses()
    {
        // Indices become enum values, so the order of rows and cells must follow ModeSkill and
        // PossitionSkills. Rows may differ in length.
        for (var mode = 0; mode < dataSkillsLive.Modes.Length; mode++)
        {
            for (var position = 0; position < dataSkillsLive.Modes[mode].Skills.Length; position++)
                yield return ((ModeSkill)mode, (PossitionSkills)position);
        }
    }

    private void Resolve(IEnumerable<SkeletonAnimationSlot> slots)
    {
        // A name the rig lacks is not reported here if Find gives null; Play throws when that slot
        // is first used.
        foreach (var slot in slots) slot.animationSkeleton = skeleton.Rig.Find(slot.animationName);
    }

    /// <summary>
    /// Sets layers only: IsHero goes by idCategory, which stays as it was.
    /// </summary>
    private void JoinSide(IDCharacterCategory side)
    {
        layerCast = BattleLayers.Opponents(side);
        Entity.Layer = BattleLayers.Bodies(side);
        // Shields share the body's layer, so dataBlockLive must be filled before a side is joined.
        foreach (var block in dataBlockLive.BlockLive) block.FXShield.Layer = Entity.Layer;
    }
}

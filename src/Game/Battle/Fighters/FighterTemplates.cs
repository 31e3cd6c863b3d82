/*
 * Assembles a fighter as an entity with a model, a body, colliders and the data tables that Player
 * reads during a fight. Build attaches the model first, because sizes, reach, muzzle and event
 * times are all measured on it. It then fills one table per activity, using the small helpers
 * below for combo steps, shield and skills. Most tables are indexed by the number of an enum
 * value, so the order of their entries matters. The result is dormant: Character.InitData must
 * still give it an identity, stats and a side.
 */
namespace Quelbrin.Game.Battle.Fighters;

/// <summary>Builds any character's fighter from its look and its skills. Reach and timings are measured on its animations.</summary>
public static class FighterTemplates
{
    private const float BodyDrag = 8;

    /// <summary>From the middle of a fist or a foot to its front.</summary>
    private const float KnuckleDepth = 0.12f;

    private const float ShieldMargin = 0.5f;

    /// <summary>A trail shows this long before its blow is fully out.</summary>
    private const float TrailLead = 0.02f;

    /// <summary>
    /// Only the recipe is handed over here; Build runs when the template calls the delegate.
    /// </summary>
    public static Template For(IDCharacter character, int evolution) =>
        new(character.ToString(), () => Build<Character>(character, evolution));

    /// <summary>A dormant fighter, to be spawned and then set up.</summary>
    public static T Build<T>(IDCharacter character, int evolution) where T : Player, new()
    {
        var entity = new Entity(character.ToString()) { Tag = BattleTags.Character };
        var model = FighterModel.Attach(entity, character, EventManager.GetRankEvolveCharacter(character, evolution));
        model.SortAt(SortLayer.World, DrawOrder.Fighter);
        entity.Add(new Body { Drag = BodyDrag });
        // Raised by half its height, the box stands on the entity's position, which is therefore
        // the point at the fighter's feet.
        entity.Add(new BoxCollider { Size = new(model.Width, model.Height), Offset = new(0, model.Height / 2) });

        // Read as skills[mode][position]. The illusion test below looks at skills[0][0] because
        // modeSkillIllusion is not set here and so keeps the mode of value 0.
        var skills = SkillsOf(character, evolution);
        // One followed point serves all skills: every charge effect is spawned as its child and
        // moves with it.
        var muzzle = model.Follow("muzzle");
        return entity.Add(new T
        {
            idCharacter = character,
            idEvolve = evolution,
            weightCharecter = model.Width,
            hightCharecter = model.Height,
            inforIdleLive = new(EitherWay(Loop(FighterAnimations.Idle, mix: 0.15f))),
            dataMoveLive = new([.. Enum.GetValues<StatusDire>().Select(direction => Movement(model, direction))]),
            dataHitLive = new([.. Enumerable.Range(0, FighterAnimations.ComboSteps).Select(step => ComboStep(model, step))]),
            dataBlockLive = new(EitherWay(new InformationBlockLive(Shield(model), Loop(FighterAnimations.Block, mix: 0.05f)))),
            inforEnergyLive = new(EitherWay(FighterEffects.ChargeAura(model)), EitherWay(Loop(FighterAnimations.Charge))),
            dataTakeHitLive = new(EitherWay(
                new InformationTakeHitLive(FighterEffects.Reel(model), Once(FighterAnimations.Hit, mix: 0.02f)))),
            inforKnockoutLive = new(EitherWay(Loop(FighterAnimations.Knockout, mix: 0.04f))),
            dataStunLive = new(EitherWay(new InformationStunLive(FighterEffects.Dizziness(model), Loop(FighterAnimations.Stun)))),
            inforDieLive = new(Once(FighterAnimations.Fall), Loop(FighterAnimations.FreeFall), Once(FighterAnimations.Dead, mix: 0.04f)),
            dataSkillsLive = new([.. skills.Select((row, mode) => SkillRow(model, muzzle, row, (ModeSkill)mode))]),
            dataArm = new([new(model.Aim)]),
            dataFXRank = new(model.Aura is { } aura ? [new(aura)] : []),

            // An illusion that was followed by itself would never end.
            possitionSkillIllusion = EventManager.GetTypeSkill(skills[0][0]) == TypeSkill.Illusion
                ? PossitionSkills.Second
                : PossitionSkills.Firstly,
        });
    }

    private static SkeletonAnimationSlot Once(string name, float mix = Skeleton.UsualMix) =>
        new() { animationName = name, mixDuration = mix };

    private static SkeletonAnimationSlot Loop(string name, float mix = Skeleton.UsualMix) =>
        new() { animationName = name, mixDuration = mix, blLoop = true };

    /// <summary>A table by <see cref="StatusMove"/>. Fighters hover even at ground level, so walking looks the same as flying.</summary>
    private static T[] EitherWay<T>(T entry) => [entry, entry];

    private static InformationStatusMoveLive Movement(FighterModel model, StatusDire direction)
    {
        // Headings are degrees counted from straight ahead, with up at 90. The last arm also takes
        // any direction not named above it.
        var (animation, heading) = direction switch
        {
            StatusDire.Up => (FighterAnimations.MoveUp, 90),
            StatusDire.Down => (FighterAnimations.MoveDown, -90),
            StatusDire.Forward => (FighterAnimations.MoveForward, 0),
            _ => (FighterAnimations.MoveBack, 180),
        };
        // Streaks is called once, and its result serves both entries of the table.
        return new(EitherWay(new InformationMoveLive(FighterEffects.Streaks(model, heading), Loop(animation, mix: 0.1f))));
    }

    // The box runs from the fighter's middle to the knuckles, so its width is the reach by which enemies and ninjas place themselves.
    // It is as tall as the fighter. With a band at fist height, an enemy would stop where it can punch and cannot be punched.
    private static InformationHitLive ComboStep(FighterModel model, int step)
    {
        var animation = FighterAnimations.Attack(step);
        var fist = model.Strike(step).Center;
        // With a fist centred at 0.9, the reach is 1.02. The box is then 1.02 wide and shifted by
        // 0.51, so it spans 0 to 1.02 in front of the fighter.
        var reach = fist.X + KnuckleDepth;

        var box = model.Entity.AddChild($"Hit box {step + 1}");
        box.SetActive(false);
        box.LocalPosition = new(0, model.Height / 2);
        box.Add(new BoxCollider { Size = new(reach, model.Height), Offset = new(reach / 2, 0) });
        box.Add<BoxHitCharacter>();
        // The trail's delay is the time of the animation's "attack2" event less the lead: an event
        // at 0.20 s shows the trail at 0.18 s. Only the last step gets the finisher's trail.
        return new()
        {
            BoxCollider = box,
            FxAttack = FighterEffects.PunchTrail(model, fist, finisher: step == FighterAnimations.ComboSteps - 1),
            timeDelayFxAttack = model.Skeleton.Rig.Animation(animation).TimeOf("attack2") - TrailLead,
            StatusSkeleton = new(EitherWay(Once(animation, mix: 0.04f))),
        };
    }

    private static Entity Shield(FighterModel model)
    {
        // The margin counts in full on each side but is split between top and bottom. A model 1
        // wide and 2 high gets a shield of 2 by 2.5, which stands out 0.5 at the sides and 0.25
        // above and below.
        var size = new Vector2(model.Width + 2 * ShieldMargin, model.Height + ShieldMargin);
        var shield = model.Entity.AddChild("Shield");
        shield.SetActive(false);
        // BoxHitCharacter goes by this tag and then fetches the BoxShieldCharacter, so an entity
        // with the tag must have that component too.
        shield.Tag = BattleTags.Shield;
        shield.LocalPosition = new(0, model.Height / 2);
        shield.Add(new CapsuleCollider { Size = size });
        // Struck is raised before the block is reported to the owner, so the bubble ripples
        // whatever the owner does with the blow.
        shield.Add<BoxShieldCharacter>().Struck += shield.Add(new ShieldBubble(size) { Order = DrawOrder.OnFighter }).Ripple;
        return shield;
    }

    /// <summary>
    /// The outer index is the mode and the inner one the position. Build casts the outer index back
    /// to ModeSkill and Player.SkillCell casts both enums to indexes, so the values of ModeSkill
    /// must run from 0 without gaps.
    /// </summary>
    internal static IDSkill[][] SkillsOf(IDCharacter character, int evolution) =>
    [
        .. Enum.GetValues<ModeSkill>().Select(mode => new[]
        {
            EventManager.GetIDSkillCharacter(character, evolution, mode, PossitionSkills.Firstly),
            EventManager.GetIDSkillCharacter(character, evolution, mode, PossitionSkills.Second),
        }),
    ];

    private static InformationModeSkillLive SkillRow(FighterModel model, Entity muzzle, IDSkill[] skills, ModeSkill mode) =>
        new([.. skills.Select(skill => SkillCell(model, muzzle, skill, mode))]);

    private static InformationSkillLive SkillCell(FighterModel model, Entity hand, IDSkill skill, ModeSkill mode)
    {
        SkillTemplates.Preload(skill);
        var casting = SkillTemplates.Casting(skill);
        var animation = model.Skeleton.Rig.Animation(FighterAnimations.Cast(casting.Pose, special: mode == ModeSkill.Importal));
        // The length of the Shoot phase as animated, since "skill4" opens that phase and "skill5"
        // ends it.
        var shootSeconds = animation.TimeOf("skill5") - animation.TimeOf("skill4");
        // ShootSpeed only ever slows the animation. A phase of 0.3 s with a ShootTime of 0.9 s
        // gives 1/3, which stretches it to 0.9 s; a phase of 0.5 s with a ShootTime of 0.2 s gives
        // 1.
        return new()
        {
            idSkill = skill,
            StatusSkeleton = new(EitherWay(Once(animation.Name))),
            ShootSpeed = shootSeconds / MathF.Max(shootSeconds, casting.ShootTime),
            OriginShoot = new([.. casting.Muzzles.Select(muzzle => new OriginShoot(muzzle.Delay, Charge(hand, skill, muzzle.Offset)))]),
        };
    }

    private static Entity Charge(Entity hand, IDSkill skill, Vector2 offset)
    {
        var charge = SkillTemplates.Charge(skill).Build();
        // Switched off before it is spawned, so that it stays hidden until the Recharge phase
        // shows it.
        charge.SetActive(false);
        charge.LocalPosition = offset;
        return charge.Spawn(hand);
    }
}

namespace Quelbrin.Game.Battle.Skills;

/// <summary>Builds every skill's objects from its design, so that a new skill is a row and a drawing.</summary>
public static partial class SkillTemplates
{
    /// <summary>The object that a cast creates at each of its muzzles.</summary>
    public static Template Skill(IDSkill skill) => new(skill.ToString(), () =>
    {
        var design = SkillDesigns.Of(skill);
        return design.Kind switch
        {
            TypeSkill.Sokidan => Shot(design, new DSkillSokidan { TimeLife = 0.5f }),
            TypeSkill.SpiritBomb => Shot(design, new DSkillSpiritBomb { Radius = design.Radius }),
            TypeSkill.Star => Shot(design, new DSkillStar { Radius = design.Radius, TimeLife = 0.6f }),
            TypeSkill.Continuous => BulletVolley(design),
            TypeSkill.Waypoint => CurvingVolley(design),
            TypeSkill.Kamehameha => BroadBeam(design),
            TypeSkill.Laze => ThinBeam(design),
            TypeSkill.ContinuousLaze => BeamVolley(design),
            TypeSkill.Rabber => Limb(design),
            TypeSkill.Lighting => Bolt(design),
            TypeSkill.Ninja => Slashes(design),
            TypeSkill.Stun => Area(design),
            TypeSkill.Illusion => Clones(design),
            TypeSkill.Power => PowerToken(),
            _ => throw new NotSupportedException($"not supported type: {design.Kind}"),
        };
    });

    /// <summary>What shows where the skill hits. It removes itself.</summary>
    public static Template Hit(IDSkill skill) =>
        new($"{skill} hit", () => Emitters.OneShot(DrawOrder.Impact, ImpactEffects.Of(SkillDesigns.Of(skill))));

    /// <summary>What gathers at a muzzle before the shot. It starts over whenever it is activated, and runs on through a freeze.</summary>
    public static Template Charge(IDSkill skill) => new($"{skill} charge", () =>
    {
        var (design, muzzle) = (SkillDesigns.Of(skill), new Entity());
        // A ninja's muzzle lies behind its hand, but its power gathers in the hand.
        ChargeEffects.AddTo(AddPoint(muzzle, new(design.Kind == TypeSkill.Ninja ? SlashReach : 0, 0)), design);
        return muzzle;
    });

    /// <summary>What a fighter wears, round its centre, while the skill's power-up lasts.</summary>
    public static Template Aura(IDSkill skill) => new($"{skill} aura", () => ChargeEffects.Aura(SkillDesigns.Of(skill)));

    /// <summary>Has a skill's pictures rasterised ahead of its first cast, in which some are on show for a few frames only.</summary>
    public static void Preload(IDSkill skill)
    {
        foreach (var (picture, scale) in Art(skill))
            picture.Preload(scale);
    }

    /// <summary>The pictures that a skill shows, each with the canvas pixels to one of its own.</summary>
    public static IEnumerable<(Sprite Picture, float Scale)> Art(IDSkill skill)
    {
        var design = SkillDesigns.Of(skill);
        yield return (design.Art, design.Scale);
        yield return (ChargeEffects.Ball(design), design.Scale);
        if (WakeEffects.Trail(design).Sprite is { } trail)
            yield return (trail, design.Radius);
        foreach (var picture in ReachArt(design.Kind))
            yield return (design.Coloured(picture), design.Radius);
        foreach (var effect in ImpactEffects.Of(design).Concat(ImpactEffects.Flash(design)))
            yield return (effect.Sprite, 1);
    }

    public static SkillCasting Casting(IDSkill skill)
    {
        var design = SkillDesigns.Of(skill);
        var firing = design.Gap * (design.Shots - 1);
        Muzzle[] muzzles = design.Kind switch
        {
            TypeSkill.Continuous or TypeSkill.Waypoint or TypeSkill.ContinuousLaze or TypeSkill.Illusion => [default],
            // The caster stands toe to toe with its target, and a hand beyond the target's centre would aim backwards.
            TypeSkill.Ninja => [new(new(-SlashReach, 0), 0)],
            // A great ball rests on the hands.
            TypeSkill.SpiritBomb => [new(new(0, design.Radius * 0.45f), 0)],
            _ => [.. Enumerable.Range(0, design.Shots).Select(shot => new Muzzle(design.Place(shot), shot == 0 ? 0 : design.Gap))],
        };
        return new(design.Pose, firing + HoldTime(design), muzzles);
    }

    /// <summary>How long the caster keeps its pose after the last shot has left.</summary>
    private static float HoldTime(SkillDesign design) => design.Kind switch
    {
        TypeSkill.Kamehameha => 0.95f,
        TypeSkill.Laze or TypeSkill.ContinuousLaze => 0.75f,
        TypeSkill.Rabber => LimbReachSeconds * 1.5f,
        TypeSkill.Lighting or TypeSkill.Stun => AreaSeconds,
        TypeSkill.Ninja => design.Gap + 0.2f,
        _ => 0.15f,
    };

    private static BoxSkillCharacter AddBox(Entity parent, Collider collider, Vector2 position = default)
    {
        var entity = parent.AddChild("Box");
        (entity.Tag, entity.LocalPosition) = (BattleTags.Skills, position);
        entity.Add(collider);
        return entity.Add(new BoxSkillCharacter
        {
            typeCollider = collider switch
            {
                BoxCollider => TypeCollider2D.Box,
                CircleCollider => TypeCollider2D.Circle,
                _ => TypeCollider2D.Capsule,
            },
        });
    }

    private static Entity AddPoint(Entity parent, Vector2 position)
    {
        var point = parent.AddChild("Point");
        point.LocalPosition = position;
        return point;
    }
}

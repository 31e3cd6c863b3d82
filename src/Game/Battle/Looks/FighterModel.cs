namespace Quelbrin.Game.Battle.Looks;

/// <summary>A character's figure, in a fight or in a menu. Its origin is at its feet, it faces right, and it starts idle.</summary>
public sealed class FighterModel : Component
{
    private const float StrikeSize = 0.5f;

    private static readonly string[] StrikingBones = ["hand-near", "hand-far", "foot-near", "foot-far"];

    /// <summary>The middle of a fist or a foot, from its joint.</summary>
    private static readonly Vector2 LimbEnd = new(0, -0.13f);

    private readonly Outfit outfit;
    private readonly RankAura? glow;

    private FighterModel(Entity entity, FighterLook look, IDRank rank)
    {
        Look = look;
        outfit = look.At(rank);

        // The aura comes first, so that it is behind the figure under a canvas too, where only the hierarchy orders them.
        if (outfit.Aura is { } color)
        {
            Aura = entity.AddChild("Aura");
            glow = entity.Add(new RankAura(Aura, look, rank, color));
        }

        Skeleton = entity.Add(new Skeleton(outfit.Skin));
        Skeleton.Play(FighterAnimations.Idle, loop: true);
        Afterimages = entity.Add<Afterimages>();
        Aim = entity.AddChild("Aim");
        Aim.Add(new BoneHandle(Skeleton, "aim") { Overrides = true });
    }

    public FighterLook Look { get; }

    public Skeleton Skeleton { get; }

    public Afterimages Afterimages { get; }

    /// <summary>Its local rotation, 0 at rest, raises or lowers both arms.</summary>
    public Entity Aim { get; }

    /// <summary>The rank's aura shows while this is active; low ranks have none.</summary>
    public Entity? Aura { get; }

    public float Width => Look.Width;

    public float Height => Look.Height;

    /// <summary>The colour that goes with this fighter's energy.</summary>
    public Color EnergyColor => outfit.Palette["energy"] ?? Color.White;

    /// <summary>Gives an entity a character's figure.</summary>
    public static FighterModel Attach(Entity entity, IDCharacter character, IDRank rank) =>
        entity.Add(new FighterModel(entity, FighterLooks.Get(character), rank));

    /// <summary>A figure on an entity of its own. Under a canvas, scale it to the pixels that a unit should cover.</summary>
    public static FighterModel Create(IDCharacter character, IDRank rank, Entity? parent = null) =>
        Attach(parent?.AddChild(character.ToString()) ?? new Entity(character.ToString()).Spawn(), character, rank);

    public void SortAt(SortLayer layer, int order)
    {
        (Skeleton.SortLayer, Skeleton.Order) = (layer, order);
        if (glow is not null)
            (glow.SortLayer, glow.Order) = (layer, order - 1);
    }

    /// <summary>The local box round the fist or foot of a combo step, from 0, at the moment that it is fully out.</summary>
    public (Vector2 Center, Vector2 Size) Strike(int step)
    {
        var posture = PostureAt(FighterAnimations.Attack(step), "attack2");
        var center = StrikingBones.Select(bone => Vector2.Transform(LimbEnd, posture.Matrix(bone))).MaxBy(point => point.X);
        return (center, new Vector2(StrikeSize * Look.Size));
    }

    /// <summary>The local point from which a cast's shot leaves, with the arms at rest.</summary>
    public Vector2 Muzzle(string animation) => PostureAt(animation, "skill4").Matrix("muzzle").Translation;

    /// <summary>A new child that rides on a bone without turning: "muzzle", "hand-near", "head", "torso" and so on.</summary>
    public Entity Follow(string bone)
    {
        var rider = Entity.AddChild(bone);
        rider.Add(new BoneHandle(Skeleton, bone));
        return rider;
    }

    private Posture PostureAt(string name, string eventName)
    {
        var animation = Skeleton.Rig.Animation(name);
        return Posture.At(outfit.Skin, animation, animation.TimeOf(eventName));
    }
}

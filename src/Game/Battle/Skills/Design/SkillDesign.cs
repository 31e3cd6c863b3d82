namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>One skill as its rows describe it: everything that its objects and effects are built from.</summary>
public sealed record SkillDesign
{
    /// <summary>How often a path bullet hits, on average, as it drills through a body.</summary>
    public const int HitsPerPathBullet = 5;

    public required IDSkill Id { get; init; }

    public required TypeSkill Kind { get; init; }

    /// <summary>The hits that one whole cast lands.</summary>
    public required int Hits { get; init; }

    /// <summary>The shot, a beam's head or a slash, in the skill's colours and pointing right.</summary>
    public required Sprite Art { get; init; }

    public required Color Colour { get; init; }

    public required Color Accent { get; init; }

    /// <summary>The size, as a multiple of the picture's own.</summary>
    public required float Scale { get; init; }

    public required Flight Flight { get; init; }

    public required Wake Wake { get; init; }

    public required Impact Impact { get; init; }

    public required Pattern Pattern { get; init; }

    /// <summary>Seconds between two shots, slashes or clones.</summary>
    public required float Gap { get; init; }

    public required CastPose Pose { get; init; }

    /// <summary>It charges, flies and hits with a special's show.</summary>
    public required bool IsGrand { get; init; }

    /// <summary>Light rather than matter: it glows, and its trail is a ribbon of its colours.</summary>
    public bool IsEnergy => Art.Name.StartsWith("skills/energy", StringComparison.Ordinal);

    /// <summary>Half the picture's smaller side, in world units.</summary>
    public float Radius => Math.Min(Art.Size.X, Art.Size.Y) / Sprite.PixelsPerUnit * Scale / 2;

    /// <summary>The number of bullets, beams, slashes or clones.</summary>
    public int Shots => Math.Max(1, Hits / Kind switch { TypeSkill.Waypoint => HitsPerPathBullet, TypeSkill.Rabber => 2, _ => 1 });

    public bool Homes => Pattern >= Pattern.Chase;

    /// <summary>Another picture in this skill's colours.</summary>
    public Sprite Coloured(string sprite) => Sprite.Named(sprite).With(Art.Palette);

    /// <summary>Where a shot leaves from, seen from the muzzle with x toward the target.</summary>
    public Vector2 Place(int shot)
    {
        var share = Shots > 1 ? shot / (Shots - 1f) : 0.5f;
        var side = shot % 2 == 0 ? 1 : -1;
        return Pattern switch
        {
            Pattern.Zigzag => new(0, 0.3f * side),
            Pattern.Sine => new(0, 0.5f * MathF.Sin(shot * 1.25f)),
            Pattern.Sweep => new(0, 0.45f - 0.9f * share),
            Pattern.Wedge => new(0.3f - 1.2f * Math.Abs(share - 0.5f), 0.5f - share),
            Pattern.Pincer => new(-0.4f - 0.45f * (shot / 2), side * (0.9f + 0.3f * (shot / 2))),
            Pattern.Halo => new Vector2(-0.4f, -0.3f) + Angles.Direction(25 + 190 * share) * 1.4f,
            Pattern.Rain => new(-1.5f + 3.5f * (shot * 0.382f % 1), 0.9f + 0.5f * share),
            _ => Vector2.Zero,
        };
    }
}

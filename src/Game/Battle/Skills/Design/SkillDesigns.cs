namespace Quelbrin.Game.Battle.Skills.Design;

/// <summary>The design of every skill: its row of the looks table, with its kind and hits from the skill table.</summary>
public static class SkillDesigns
{
    private const string Table = "skill-looks";

    private static readonly Color RimFilter = Color.Hex("#b899bf");

    private static readonly Lazy<Dictionary<IDSkill, SkillDesign>> All = new(() =>
        Read(new TableReader(new ContentCheck())).ToDictionary(design => design.Id));

    public static SkillDesign Of(IDSkill skill) =>
        All.Value.GetValueOrDefault(skill) ?? throw new InvalidDataException($"{TableReader.PathOf(Table)} has no row for {skill}.");

    /// <summary>Reads the looks table and reports its faults. Those of the skill table are left to that table's own reader.</summary>
    public static List<SkillDesign> Read(TableReader tables)
    {
        var behaviours = new DataSkills(new TableReader(new ContentCheck())).Data.ToDictionary(skill => skill.idSkill);
        return tables.OnePer(Table, "skill", (TableRow row, IDSkill skill) => new SkillDesign
        {
            Id = skill,
            Kind = behaviours.GetValueOrDefault(skill)?.TypeSkill ?? default,
            Hits = behaviours.GetValueOrDefault(skill)?.Bullets ?? 1,
            Art = ReadArt(row),
            Colour = row.Color("colour"),
            Accent = row.Color("accent"),
            Scale = row.Float("scale", least: 0.1f),
            Flight = row.Name<Flight>("flight"),
            Wake = row.Name<Wake>("wake"),
            Impact = row.Name<Impact>("impact"),
            Pattern = row.Name<Pattern>("pattern"),
            Gap = row.Float("gap"),
            Pose = row.Name<CastPose>("pose"),
            IsGrand = row.YesOrNo("grand"),
        });
    }

    private static Sprite ReadArt(TableRow row)
    {
        var art = Sprite.Find($"skills/{row.Text("art")}");
        row.Require(art is not null, $"art: there is no picture \"skills/{row.Text("art")}\"");
        var colour = row.Color("colour");
        // Squaring deepens a colour where mere darkening would muddy it: yellow's rim is orange, not brown.
        var rim = colour * colour * RimFilter;
        return (art ?? Shapes.Dot).With(new Palette(("main", colour), ("accent", row.Color("accent")), ("rim", rim)));
    }
}

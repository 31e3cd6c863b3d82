/*
 * Dress builds an outfit by letting each layer overwrite the fields for pieces, palette, aura and
 * framing, while bone changes pile up in order. Nothing clears those fields, so an instance is
 * good for one call. The lineage must not be empty, and its last row is the character's own, the
 * one whose ranks are worn. The Skin receives Picture as a callback, which reads the same fields
 * whenever it is called.
 */
namespace Quelbrin.Game.Battle.Looks;

/// <summary>
/// Works out one outfit. Later layers cover earlier ones: the build's sheet, then for each rank up to the one asked for,
/// the symbols that the character's own sheet names after a slot, and the pieces that its row names.
/// </summary>
internal sealed class Wardrobe(FighterLook look, List<LookRow> lineage)
{
    private const string Bare = "none";

    private static readonly Palette UsualColors = Palette.Parse(
        "skin=#f0b285 hair=#5a3a2e eye=#6b3fd0 top=#f4ecd8 bottom=#4656b8 glove=#f59a2e boot=#8a5428 trim=#ffcf3f accent=#f0426b "
        + "metal=#aab4d4 wing=#ffffff energy=#5fe6ff");

    /// <summary>Colours that are the same as another unless a look gives them.</summary>
    private static readonly (string Name, string Source)[] BorrowedColors =
        [("limb", "skin"), ("sleeve", "top"), ("scarf", "accent"), ("cape", "accent")];

    private readonly string build = look.Build.ToString().ToLowerInvariant();
    /// <summary>
    /// Maps a slot to a piece such as faces#bold, without folder or variant. A slot that is missing
    /// here has no picture.
    /// </summary>
    private readonly Dictionary<string, string> pieceBySlot = [];
    private readonly List<(string Bone, Placement Change)> adjustments = [];
    private Palette palette = UsualColors;
    private Color? aura;
    private Placement framing = new();

    private Rig Rig => Rig.Named(build);

    public Outfit Dress(IDRank rank)
    {
        WearSheet(build, "");
        WearPiece("face", "faces#bold");
        WearPiece("mouth", "faces#smirk");
        foreach (var row in lineage)
            WearRow(row, row.Sheet, "");

        // A variant takes over its model's body, but earns its own gear.
        for (var earned = IDRank.C; earned <= rank; earned++)
            WearRow(lineage[^1].Ranks?.GetValueOrDefault(earned) ?? new LookRow(), lineage[^1].Sheet, $"_{earned}");

        // Borrowing waits for the last layer, so that limb follows a skin colour given by any row.
        // A limb colour that a row gives itself still wins, since the full palette goes on top.
        // The usual colours include each source, so the lookup finds one.
        palette = new Palette(BorrowedColors.Select(color => (color.Name, palette[color.Source]!.Value))).With(palette);
        var skin = new Skin(Rig, Picture, look.Size);
        foreach (var (bone, change) in adjustments)
            skin.Adjust(bone, change.ToPose());
        return new Outfit(skin, palette, aura, framing.ToPose());
    }

    /// <summary>"arm" for "arm-near" and "arm-far".</summary>
    private static string PairOf(string slot) => slot.Split('-')[0];

    /// <summary>
    /// Falls back from the variant asked for to the slot's first variant, then to the plain name.
    /// </summary>
    private static Sprite? Find(string piece, Slot slot, string variant) =>
        Sprite.Find($"fighters/{piece}-{variant}")
        ?? Sprite.Find($"fighters/{piece}-{slot.Variants[0]}")
        ?? Sprite.Find($"fighters/{piece}");

    /// <summary>
    /// The sheet goes on first so that pieces named in the row cover it. An aura or portrait that
    /// the row leaves out stays as the earlier layers set it.
    /// </summary>
    private void WearRow(LookRow row, string? sheet, string rankSuffix)
    {
        if (sheet is not null)
            WearSheet(sheet, rankSuffix);
        foreach (var (name, piece) in row.Pieces ?? [])
            WearPiece(name, piece);
        foreach (var (bone, change) in row.Bones ?? [])
            adjustments.Add((bone, change));

        palette = palette.With(Palette.Parse(row.Palette ?? ""));
        aura = row.Aura is null ? aura : Color.Hex(row.Aura);
        framing = row.Portrait ?? framing;
    }

    private void WearSheet(string sheet, string rankSuffix)
    {
        // Slots without a symbol are passed over below, so without this check a misspelt sheet
        // would go unnoticed.
        if (SpriteSheet.Find($"fighters/{sheet}") is null)
            throw Fault($"there is no sheet art/fighters/{sheet}.svg");

        foreach (var slot in Rig.Slots)
        {
            // For arm-near at rank C this tries arm-near_C, then the shared arm_C. With neither
            // drawn, the slot keeps what it wears.
            string[] candidates = [$"{sheet}#{slot.Name}{rankSuffix}", $"{sheet}#{PairOf(slot.Name)}{rankSuffix}"];
            if (FirstDrawn(candidates, slot) is { } piece)
                pieceBySlot[slot.Name] = piece;
        }
    }

    private void WearPiece(string name, string piece)
    {
        var slots = Rig.Slots.Where(slot => slot.Name == name || PairOf(slot.Name) == name).ToList();
        if (slots.Count == 0)
            throw Fault($"there is no slot \"{name}\"");

        foreach (var slot in slots)
        {
            if (piece == Bare)
                pieceBySlot.Remove(slot.Name);
            else
                pieceBySlot[slot.Name] = FirstDrawn(PlacesOf(piece), slot) ?? throw Fault($"there is no piece \"{piece}\" for \"{name}\"");
        }
    }

    /// <summary>
    /// A name without a sheet is sought in the lineage's sheets, last row first, then in those of
    /// the build, gear and faces.
    /// </summary>
    private IEnumerable<string> PlacesOf(string piece) => piece.Contains('#')
        ? [piece]
        : lineage.Select(row => row.Sheet).OfType<string>().Reverse().Concat([build, "gear", "faces"]).Select(sheet => $"{sheet}#{piece}");

    /// <summary>
    /// Testing the first variant is enough, because Find falls back to it for the others.
    /// </summary>
    private static string? FirstDrawn(IEnumerable<string> pieces, Slot slot) =>
        pieces.FirstOrDefault(piece => Find(piece, slot, slot.Variants[0]) is not null);

    private Sprite? Picture(Slot slot, string variant) =>
        pieceBySlot.TryGetValue(slot.Name, out var piece) ? Find(piece, slot, variant)?.With(palette) : null;

    private InvalidDataException Fault(string problem) => new($"looks: {look.Character}: {problem}.");
}

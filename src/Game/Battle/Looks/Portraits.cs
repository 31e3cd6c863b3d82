using System.Text;
using System.Text.RegularExpressions;

namespace Quelbrin.Game.Battle.Looks;

/// <summary>Composes the sprites "Avartar/&lt;character&gt;_&lt;rank&gt;": a bust, made of the fighter's own pieces.</summary>
public static partial class Portraits
{
    private const string Prefix = "Avartar/";
    private const float Side = 100;
    private const float Zoom = 0.9f;

    /// <summary>The point of a head that is in the middle of its portrait.</summary>
    private static readonly Vector2 Focus = new(0.02f, 0.33f);

    private static readonly Matrix3x2 DrawingToWorld = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);

    /// <summary>Makes portraits available through <see cref="Sprite.Named"/>. It must come before the first is asked for.</summary>
    public static void Register() => Sprite.AddSource(Prefix, Compose);

    public static Sprite Of(IDCharacter character, IDRank rank)
    {
        Register();
        return Sprite.Named($"{Prefix}{character}_{rank}");
    }

    private static Sprite? Compose(string name)
    {
        var split = name.LastIndexOf('_');
        if (split < 0 || !Enum.TryParse(name[Prefix.Length..split], out IDCharacter character)
            || !Enum.TryParse(name[(split + 1)..], out IDRank rank))
            return null;

        // The pieces are picked only when the picture is first drawn: the tables name hundreds that a run never shows.
        var frame = Box.Around(Vector2.Zero, new Vector2(Side));
        return new Sprite(name, frame, Vector2.Zero, () => Markup(FighterLooks.Get(character).At(rank)));
    }

    private static string Markup(Outfit outfit)
    {
        var rig = outfit.Skin.Rig;
        var posture = Posture.At(outfit.Skin, rig.Animation(FighterAnimations.Portrait), 0);
        Matrix3x2.Invert(posture.Matrix("head"), out var toHead);
        var toFrame = toHead * Matrix3x2.CreateTranslation(outfit.Framing.Position - Focus)
            * Matrix3x2.CreateScale(outfit.Framing.Scale * Zoom) * Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);

        var markup = new StringBuilder();
        for (var slot = 0; slot < rig.Slots.Count; slot++)
        {
            if (posture.Picture(slot) is not { } piece)
                continue;

            // Pieces from different sheets may use the same ids.
            var drawing = IdOrReference().Replace(piece.Markup, $"$0slot{slot}-");
            var m = DrawingToWorld * posture.Matrix(rig.Slots[slot].Bone) * toFrame;
            var place = FormattableString.Invariant($"{m.M11:F3} {m.M12:F3} {m.M21:F3} {m.M22:F3} {m.M31:F2} {m.M32:F2}");
            markup.Append($"""<g transform="matrix({place})">{drawing}</g>""");
        }

        return markup.ToString();
    }

    [GeneratedRegex("""\bid="|url\(#|href="#""")]
    private static partial Regex IdOrReference();
}

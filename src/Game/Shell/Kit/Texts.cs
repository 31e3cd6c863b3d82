namespace Quelbrin.Game.Shell.Kit;

/// <summary>The game's two kinds of lettering. Given a width, a text shrinks rather than spill out of it.</summary>
public static class Texts
{
    extension(ISceneObject parent)
    {
        /// <summary>One line of heavy outlined italics: titles, captions and numbers.</summary>
        public Label Title(string text, float size, float width = 0, Anchor align = Anchor.Centre) =>
            parent.Area(width, size * 1.25f).Add(new Label
            {
                Text = text,
                Font = Font.Title,
                FontSize = size,
                Align = align,
                Outline = size > 44 ? 0.11f : 0.14f,
                OutlineColor = Theme.Ink,
                Shadow = 0.07f,
            });

        /// <summary>Running text. It wraps when it is given a height.</summary>
        public Label Text(string text, float size, float width = 0, float height = 0, Anchor align = Anchor.Centre) =>
            parent.Area(width, height > 0 ? height : size * 1.25f).Add(new Label
            {
                Text = text,
                FontSize = size,
                Align = align,
                Wraps = height > 0,
                Outline = 0.08f,
                OutlineColor = Theme.Ink,
            });
    }

    public static Label Toned(this Label label, Tone tone)
    {
        (label.Color, label.LowerColor) = (tone.Top, Color.Lerp(tone.Top, tone.Bottom, 0.8f));
        return label;
    }

    public static Label Tinted(this Label label, Color color)
    {
        (label.Color, label.LowerColor) = (color, null);
        return label;
    }
}

namespace Quelbrin.Game.Shell.Kit;

/// <summary>Buttons, tabs and sliders. Each clicks audibly and holds its looks in its <see cref="Pressable.Face"/>.</summary>
public static class Controls
{
    private const string CaptionName = "caption";
    private const string IconName = "icon";

    /// <summary>A button's face lies above its lip, so what stands on it is raised by this much.</summary>
    private const float Lift = 5;

    extension(ISceneObject parent)
    {
        /// <summary>A button with an empty face, for a card or a cell that is pressed as a whole.</summary>
        public Button Tappable(float width, float height, Action? clicked = null) =>
            parent.Area(width, height).AsControl(new Button { Clicked = clicked });

        public Button Button(string caption, Tone tone, Action? clicked = null, Sprite? icon = null, float width = 220, float height = 76)
        {
            var button = parent.Tappable(width, height, clicked);
            Dress(button.Face!, caption, tone, icon);
            return button;
        }

        /// <summary>A button that plays a rewarded video.</summary>
        public Button VideoButton(string caption, Action? clicked = null, float width = 220, float height = 76) =>
            parent.Button(caption, Tone.Green, clicked, Icons.Video, width, height);

        /// <summary>A button that costs coins or gems.</summary>
        public Button PriceButton(Sprite currency, Action? clicked, out Label price, float width = 220, float height = 76)
        {
            var button = parent.Button("", currency == Icons.Gem ? Tone.Blue : Tone.Gold, clicked, currency, width, height);
            price = button.Caption;
            return button;
        }

        /// <summary>A round button, named after its icon.</summary>
        public Button RoundButton(string icon, Tone tone, Action? clicked = null, float size = 64)
        {
            var button = parent.Tappable(size, size, clicked).Named(icon);
            button.Face!.Cover(Theme.Piece("round", tone));
            button.Face!.Picture(Icons.Named(icon), size * 0.56f).Named(IconName).At(0, size * 0.04f);
            return button;
        }

        /// <summary>A large picture with a word across its foot: a way to another screen or popup.</summary>
        public Button MenuButton(string icon, string caption, Action? clicked = null, float size = 104, Tone? tone = null)
        {
            var button = parent.Tappable(size, size, clicked).Named(icon);
            button.Face!.Cover(Theme.Piece("card", tone ?? Tone.Night), margin: 4);
            button.Face!.Picture(Icons.Named(icon), size * 0.84f).Named(IconName).At(0, size * 0.1f);
            button.Face!.Title(caption, 18, size + 16).Named(CaptionName).At(Anchor.Bottom, 0, 2);
            return button;
        }

        /// <summary>A menu button on a panel, for a plain white glyph, which needs more room round it than a picture.</summary>
        public Button GlyphButton(string icon, string caption, Action? clicked = null, float size = 104)
        {
            var button = parent.MenuButton(icon, caption, clicked, size, Tone.Dusk);
            button.Icon.Sized(size * 0.58f, size * 0.58f);
            return button;
        }

        /// <summary>One of a group of tabs: dusk when off, <paramref name="tone"/> or gold when on.</summary>
        public Toggle Tab(string caption, ToggleGroup group, Sprite? icon = null, float width = 200, float height = 64, Tone? tone = null)
        {
            var toggle = parent.Area(width, height).AsControl(new Toggle { Group = group });
            Dress(toggle.Face!, caption, Tone.Dusk, icon);
            toggle.Mark = toggle.Face!.Cover(Theme.Piece("button", tone ?? Tone.Gold)).Entity;
            toggle.Mark.SetSiblingIndex(1);
            return toggle;
        }

        public Slider Slider(float width, Tone tone)
        {
            var area = parent.Area(width, 52);
            var bar = area.Bar(width + 16, 28, tone, out _);
            return area.Add(new Slider { Bar = bar, Handle = area.Picture(Theme.Piece("round", Tone.Gold), 46).Entity });
        }

        /// <summary>Makes this very entity a control, with an empty face and the click sound.</summary>
        public T AsControl<T>(T control) where T : Pressable
        {
            control.Face = parent.Area("face");
            control.Activated += ButtonPress.Play;
            return parent.Entity.Add(control);
        }
    }

    extension(Pressable control)
    {
        public Label Caption => control.Face!.Find(CaptionName)!.Get<Label>();

        /// <summary>The coloured shape that the caption and the icon lie on.</summary>
        public Image Plate => control.Face!.Children[0].Get<Image>();

        public Image Icon => control.Face!.Find(IconName)!.Get<Image>();
    }

    private static void Dress(Entity face, string caption, Tone tone, Sprite? icon)
    {
        var (width, height) = (face.Size.X, face.Size.Y);
        var (iconSize, margin) = (icon is null ? 0 : height * 0.58f, Math.Min(18, height * 0.22f));
        face.Cover(Theme.Piece("button", tone)).SliceScale = Math.Min(1, height / 76);
        if (icon is not null)
            face.Picture(icon, iconSize).Named(IconName).At(Anchor.Left, margin, Lift * height / 76);
        face.Title(caption, MathF.Round(Math.Min(height * 0.38f, 40)), width - iconSize - 2 * margin - 6).Named(CaptionName)
            .At(iconSize / 2, Lift * height / 76);
    }
}

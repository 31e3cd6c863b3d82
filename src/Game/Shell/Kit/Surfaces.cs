namespace Quelbrin.Game.Shell.Kit;

/// <summary>Pictures and the panels that things lie on. Like all of the kit, each adds a child in the middle of its parent.</summary>
public static class Surfaces
{
    extension(ISceneObject parent)
    {
        /// <summary>A picture fitted into a rectangle; a sliced one fills it.</summary>
        public Image Picture(Sprite? sprite, float width, float height) => parent.Area(width, height).Add(new Image { Sprite = sprite });

        public Image Picture(Sprite? sprite, float size) => parent.Picture(sprite, size, size);

        public Image Picture(Sprite sprite) => parent.Picture(sprite, sprite.Size.X, sprite.Size.Y);

        /// <summary>A picture over the whole parent, less a margin.</summary>
        public Image Cover(Sprite? sprite, float margin = 0) => parent.Area(margin: margin).Add(new Image { Sprite = sprite });

        /// <summary>Darkens the whole screen and stops pointers.</summary>
        public Image Dim(float opacity = 0.72f) => parent.Area(Canvas.Width, Canvas.Height, "dim").Add<Blocker>().Entity
            .Add(new Image { IsSolid = true, Color = Color.Hex("#0e0922").WithAlpha(opacity) });

        /// <summary>The framed, riveted panel of popups and of a screen's main regions. Keep 28 px from its edges.</summary>
        public Image Panel(float width, float height) => parent.Picture(Theme.Piece("panel"), width, height);

        /// <summary>A raised card: a row, an offer, a choice.</summary>
        public Image Card(float width, float height, Tone? tone = null) =>
            parent.Picture(Theme.Piece("card", tone ?? Tone.Dusk), width, height);

        /// <summary>A dark hollow in a panel, behind a list or a figure.</summary>
        public Image Well(float width, float height) => parent.Picture(Theme.Piece("well"), width, height);

        /// <summary>A dark capsule, for a number or a countdown over a backdrop.</summary>
        public Image Pill(float width, float height = 44) => parent.Picture(Theme.Piece("pill"), width, height);

        /// <summary>A title on a banner.</summary>
        public Entity Ribbon(string title, float width, out Label label, Tone? tone = null)
        {
            var ribbon = parent.Picture(Theme.Piece("ribbon", tone ?? Tone.Red), width, 92);
            label = ribbon.Title(title, 38, width - 120).At(0, 9);
            return ribbon.Entity;
        }

        /// <summary>A word on a small coloured label, such as "NEW" or a discount.</summary>
        public Entity Badge(string text, Tone tone, float width, out Label label)
        {
            var badge = parent.Picture(Theme.Piece("tag", tone), width, 32);
            label = badge.Title(text, 18, width - 14);
            return badge.Entity;
        }

        /// <summary>A progress bar in its track. Its first result is the part that fills.</summary>
        public Image Bar(float width, float height, Tone tone, out Entity track)
        {
            track = parent.Picture(Theme.Piece("bar"), width, height).Entity;
            return track.Cover(Theme.Piece("bar-fill", tone), margin: 4);
        }

        /// <summary>The red dot on the top right corner that says there is something to do. It starts hidden.</summary>
        public Entity RedDot() => parent.Picture(Theme.Piece("dot"), 30).At(Anchor.TopRight, -4, -4).Pulsing(1.18f, 0.5f).Hidden().Entity;

        /// <summary>The golden frame round a chosen cell. It starts hidden.</summary>
        public Entity Selection() => parent.Cover(Theme.Piece("selection"), margin: -9).Hidden().Entity;

        public Image Glow(float size, Color color) => parent.Picture(Shapes.Glow, size).Tinted(color, Blend.Additive);

        /// <summary>Slowly turning shafts of light, for behind a reward.</summary>
        public Image Rays(float size, Color color) => parent.Picture(Shapes.Rays, size).Tinted(color, Blend.Additive).Spinning(18);

        /// <summary>A hero or an enemy, alive, with its feet on the returned model's position.</summary>
        public FighterModel Fighter(IDCharacter character, IDRank rank, float pixelsPerUnit) =>
            FighterModel.Create(character, rank, parent.Entity).Scaled(pixelsPerUnit);
    }

    public static Image Tinted(this Image image, Color color, Blend blend = Blend.Normal)
    {
        (image.Color, image.Blend) = (color, blend);
        return image;
    }
}

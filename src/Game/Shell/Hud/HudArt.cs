namespace Quelbrin.Game.Shell.Hud;

/// <summary>The pieces of the battle display, and the controls made of them. Each control wears the key that presses it.</summary>
internal static class HudArt
{
    private const float BeanSize = 74;
    private const float StickSize = 176;

    /// <summary>A piece of content/art/ui/battle.svg.</summary>
    public static Sprite Piece(string name, Tone? tone = null) =>
        tone is null ? Sprite.Named($"ui/battle#{name}") : Sprite.Named($"ui/battle#{name}").With(tone.Palette);

    extension(Entity parent)
    {
        /// <summary>A round button, named after its icon, that still needs its behaviour.</summary>
        public Entity Control(string icon, Tone tone, Key key, float size)
        {
            var control = parent.Picture(Theme.Piece("round", tone), size).Named(icon).Entity;
            control.Picture(Icons.Named(icon), size * 0.6f).Named("icon").At(0, size * 0.05f);
            control.KeyCap(key);
            return control;
        }

        public Entity Stick()
        {
            var stick = parent.Picture(Piece("stick"), StickSize).Named("stick").Entity;
            stick.Add(new DJoyStick { stick = stick.Picture(Piece("knob"), 80).Entity, Radius = 50, idleAlpha = 0.85f });
            stick.Add<KeyStick>();
            return stick;
        }

        public (IconItems, ButtonUseItem) BeanSlot(string name, Key key, float x)
        {
            var slot = IconItems.Create(parent, BeanSize, Theme.Piece("round", Tone.Night)).Named(name).At(x, -300);
            slot.valueQuantity.FontSize = 36;
            slot.valueQuantity.Sized(88, 44).At(Anchor.TopRight, -2, -8);
            slot.Entity.KeyCap(key);
            var shadow = slot.iconItems.Entity.Parent!.CoolDown().Hidden();
            var overlay = new ButtonUseItem { buttonItems = slot.buttonSelect, imageFill = shadow, listImage = [slot.iconItems] };
            return (slot, slot.Entity.Add(overlay));
        }

        /// <summary>The shadow that sweeps off a round control while it cannot be used. Its key cap or count stays on top.</summary>
        public Image CoolDown()
        {
            var shadow = parent.Cover(Piece("cool-down"));
            shadow.FillMode = FillMode.Anticlockwise;
            shadow.Entity.SetSiblingIndex(parent.Children.Count - 2);
            return shadow;
        }

        private void KeyCap(Key key)
        {
            var caption = key is >= Key.D1 and <= Key.D5 ? $"{key - Key.D1 + 1}" : $"{key}".ToUpperInvariant();
            var cap = parent.Picture(Piece("key"), caption.Length > 1 ? 76 : 30, 30).At(Anchor.Bottom, 0, -11);
            cap.Text(caption, 16).Tinted(Theme.Ink).At(0, 2).Outline = 0;
            parent.Add(new KeyFinger(key));
        }
    }
}

/*
 * Draws a skeleton's slots, with the afterimages beneath the figure and a fading flash on top.
 * LeaveAfterimage stores a copy of the pose with its world matrix, and Draw paints the copies
 * still alive before the present Posture. OnAnimate calls AnimateLooks after posing, which runs
 * down the timers that Draw turns into opacity.
 */
namespace Quelbrin.Platform.Skeletons;

public sealed partial class Skeleton
{
    private const int MostAfterimages = 8;

    private readonly List<Afterimage> afterimages = [];
    private Cloth cloth;
    private Color flashColor;
    private float flashLeft;
    private float flashDuration = 1;
    private float age;

    /// <summary>Multiplies the colours of every picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Lights the whole figure up in a colour that fades away.</summary>
    public void Flash(Color color, float seconds = 0.14f) => (flashColor, flashLeft, flashDuration) = (color, seconds, seconds);

    /// <summary>Leaves a fading copy of the present pose where the skeleton now stands.</summary>
    public void LeaveAfterimage(Color color, float seconds)
    {
        Afterimage? faintest = null;
        foreach (var image in afterimages)
        {
            if (faintest is null || image.Left < faintest.Left)
                faintest = image;
        }

        // A spent image is reused first. The list grows only while all are still showing and fewer
        // than 8; after that the one with the least time left is overwritten.
        if (faintest is null || (faintest.Left > 0 && afterimages.Count < MostAfterimages))
            afterimages.Add(faintest = new Afterimage(new Posture(skin)));
        faintest.Posture.CopyFrom(Posture);
        (faintest.Place, faintest.Color, faintest.Left, faintest.Duration) = (Entity.DrawnMatrix, color, seconds, seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        var transform = painter.Transform;
        foreach (var image in afterimages)
        {
            // Place is kept without the view, which is applied here, so the image stays put in the
            // world while the camera moves.
            if (image.Left > 0)
                Draw(painter, image.Posture, image.Place * painter.View, image.FadedColor, 0);
        }

        // With 0.07 of 0.14 seconds left, the flash has strength 0.5.
        Draw(painter, Posture, transform, Tint, flashLeft > 0 ? flashLeft / flashDuration : 0);
        painter.Transform = transform;
    }

    private void Draw(Painter painter, Posture posture, in Matrix3x2 transform, Color tint, float flash)
    {
        for (var i = 0; i < Rig.Slots.Count; i++)
        {
            if (posture.Picture(i) is not { } picture)
                continue;

            var slot = Rig.Slots[i];
            var bone = posture.Matrix(slot.Bone);
            // The spin comes first in the product, so the picture turns about its own origin
            // before the bone places it.
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(slot.Spin * age)) * bone * transform;
            // Blue darkens half as much: a shade of 0.6 gives 0.6, 0.6, 0.8.
            cloth.Draw(painter, picture, slot.Flow, bone, tint * new Color(slot.Shade, slot.Shade, (1 + slot.Shade) / 2), Blend.Normal);
            if (flash > 0)
                cloth.Draw(painter, picture, slot.Flow, bone, flashColor.WithAlpha(flashColor.A * tint.A * flash), Blend.Additive);
        }
    }

    private void AnimateLooks(float seconds)
    {
        // These seconds are not multiplied by TimeScale, so spin and cloth keep their pace when it
        // changes.
        age += seconds;
        cloth.Advance(Entity.DrawnMatrix, seconds);

        // These fade in real time, so that a pause or a frozen fight never holds a figure white.
        flashLeft -= GameTime.UnscaledDelta;
        foreach (var image in afterimages)
            image.Left -= GameTime.UnscaledDelta;
    }

    private sealed class Afterimage(Posture posture)
    {
        public Posture Posture => posture;

        public Matrix3x2 Place { get; set; }

        public Color Color { get; set; }

        public float Left { get; set; }

        public float Duration { get; set; }

        public Color FadedColor => Color.WithAlpha(Color.A * Left / Duration);
    }
}

namespace Quelbrin.Game.Shell.Hud;

/// <summary>A slanted bar of health or energy. What it has just lost lingers as a trail, and then drains.</summary>
public sealed class HealthBar : Component
{
    private const float Rim = 5;
    private const float TrailHold = 0.45f;
    private const float TrailSpeed = 0.6f;
    private const float LowShare = 0.2f;

    /// <summary>The round foot of the fill, which the portrait covers. It keeps the slanted tip whole however little is left.</summary>
    private const float Foot = 20;

    private Image currentBar = null!;
    private Image trail = null!;
    private Sprite usualFill = null!;
    private Sprite lowFill = null!;
    private float max_value;
    private float current_value;
    private float share;
    private float grown = 1;
    private float trailLength;
    private double trailHeldUntil;
    private Tween? growth;

    /// <summary>From 0 to 1. A bar that is still growing in shows no more than is really left.</summary>
    public float Length => Math.Min(share, grown);

    /// <param name="low">The colour it takes when it is nearly empty.</param>
    public static HealthBar Create(Entity parent, float width, float height, Tone tone, Tone low, Tone lost)
    {
        var track = parent.Picture(HudArt.Piece("track"), width, height).Entity;
        return track.Add(new HealthBar
        {
            trail = Fill(lost),
            currentBar = Fill(tone),
            usualFill = HudArt.Piece("fill", tone),
            lowFill = HudArt.Piece("fill", low),
        });

        Image Fill(Tone colour) => track.Cover(HudArt.Piece("fill", colour), Rim).Pivoted(Anchor.Left);
    }

    /// <summary>Takes a new maximum, and stays empty until it is filled or given a value.</summary>
    public void InitBar(float max_value)
    {
        Dispose();
        this.max_value = current_value = max_value;
    }

    public void Dispose()
    {
        ResetUIBar();
        max_value = current_value = 0;
    }

    public void ResetUIBar() => share = trailLength = 0;

    public void FullBar() => share = 1;

    public void SetMaxValue(float value) => max_value = value;

    public void SetValueCurrent(float value)
    {
        // A steady drain, such as a shield's, must not hold the trail for as long as it lasts.
        if (current_value - value > max_value / 100)
            trailHeldUntil = GameTime.Now + TrailHold;
        current_value = value;
        share = value <= 0 ? 0 : Math.Min(value / max_value, 1);
    }

    public void ActiveAnimationUI(float time)
    {
        growth?.Kill();
        (share, grown, trailLength) = (1, 0, 0);
        growth = this.TweenValue(0, 1, time, value => grown = value).Eased(Ease.Linear);
    }

    protected override void OnLateFrame()
    {
        if (GameTime.Now >= trailHeldUntil)
            trailLength -= TrailSpeed * GameTime.Delta;
        trailLength = Math.Max(trailLength, Length);
        currentBar.Sprite = share < LowShare ? lowFill : usualFill;
        Stretch(currentBar, Length);
        Stretch(trail, trailLength > Length ? trailLength : 0);
    }

    private void Stretch(Image fill, float length) =>
        fill.Sized(length > 0 ? float.Lerp(Foot, Entity.Size.X - 2 * Rim, length) : 0, fill.Entity.Size.Y);
}

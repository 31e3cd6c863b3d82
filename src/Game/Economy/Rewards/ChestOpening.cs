/*
 * Plays a chest's opening as a coroutine on a rig of stacked pictures. Create builds the rig
 * hidden, and Play can run again for the next chest because Open first resets the sprites, lid,
 * position and scales that the last run changed. The waits count real seconds, so the phases keep
 * their pace whatever the game's time scale. The caller gets opened after 0.5 + 0.36 = 0.86
 * seconds and complete after 1.12.
 */
namespace Quelbrin.Game.Economy.Rewards;

/// <summary>A chest that rattles, strains and flies open. It stays on show, open, below what it held.</summary>
public sealed class ChestOpening : Component
{
    // These follow the sound.
    private const float RattleTime = 0.5f;
    private const float StrainTime = 0.36f;
    private const float SettleTime = 0.26f;

    private const float Size = 280;
    private const float ClosedScale = 1.5f;
    private const float RestY = -150;

    private Entity rig = null!;
    private Image leak = null!;
    private Image body = null!;
    private Image closedLid = null!;
    private Image openLid = null!;
    private ParticleBurst burst = null!;

    public static ChestOpening Create(Entity parent)
    {
        var opening = parent.Area(0, 0, "chest").Add<ChestOpening>();
        // The burst below hangs from the opening, not from this rig, so the rig's turning,
        // squashing and move to RestY leave it alone.
        var rig = opening.rig = opening.Area(0, 0).Hidden();
        rig.Glow(560, Tone.Violet.Bottom.WithAlpha(0.7f));
        opening.openLid = rig.Picture(null, Size);
        opening.body = rig.Picture(null, Size);
        opening.closedLid = rig.Picture(null, Size);
        opening.leak = rig.Glow(420, Tone.Gold.Top);
        opening.burst = ParticleBurst.Create(
            opening, InterfaceEffects.Flash(800), InterfaceEffects.Wave(200, Tone.Gold.Top), InterfaceEffects.Stars(Tone.Gold.Top));
        return opening;
    }

    /// <param name="kind">From 1 to 4.</param>
    /// <param name="opened">Runs as the lid flies up.</param>
    public void Play(int kind, Action opened, Action complete) => StartRoutine(Open(kind, opened, complete));

    private IEnumerable<Wait> Open(int kind, Action opened, Action complete)
    {
        (body.Sprite, closedLid.Sprite, openLid.Sprite) = (Piece("body"), Piece("lid"), Piece("open"));
        ShowLid(isOpen: false);
        rig.Shown().At(0, 0).PopIn(scale: ClosedScale);
        // Six full swings that widen with progress: at 0.875 the sine is 1 and the turn is 9 *
        // 0.875 = 7.9. At 1 the sine is back at zero, so the rig ends upright for the strain.
        rig.TweenValue(0, 1, RattleTime, progress => rig.Turned(9 * progress * float.SinPi(12 * progress))).Eased(Ease.Linear).Unscaled();
        leak.Entity.Scale = Vector2.Zero;
        yield return Wait.RealSeconds(RattleTime);

        rig.ScaleTo(new Vector2(1.16f, 0.8f) * ClosedScale, StrainTime).Unscaled();
        leak.ScaleTo(new Vector2(1.3f, 0.4f), StrainTime).Unscaled();
        yield return Wait.RealSeconds(StrainTime);

        // Ends any strain tween still running, which could otherwise overwrite the scale set by
        // hand below.
        rig.CompleteTweens();
        ShowLid(isOpen: true);
        burst.Play();
        // Jumps from a squash of 1.74 by 1.2 to a stretch of 1.275 by 1.95, then springs back to
        // plain size.
        rig.Scale = new Vector2(0.85f, 1.3f) * ClosedScale;
        rig.ScaleTo(1, SettleTime).Eased(Ease.OutBack).Unscaled();
        rig.MoveLocalTo(new(0, RestY), SettleTime).Unscaled();
        opened();
        yield return Wait.RealSeconds(SettleTime);

        complete();

        // Kind 2, for example, gives "items/chests#body_2".
        Sprite Piece(string name) => Sprite.Named($"items/chests#{name}_{kind}");
    }

    private void ShowLid(bool isOpen)
    {
        openLid.Shown(isOpen);
        closedLid.Shown(!isOpen);
        leak.Shown(!isOpen);
    }
}

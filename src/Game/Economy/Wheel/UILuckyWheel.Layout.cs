/*
 * Builds the wheel popup: the wheel with its particles on the left, the booth with timer, turn
 * count and buttons on the right. Create only places parts and stores them in the fields that the
 * rest of the class uses; the empty titles get their words from Refresh when the popup is shown.
 * The wheel must exist before the particle burst, which is created on it.
 */
namespace Quelbrin.Game.Economy.Wheel;

public sealed partial class UILuckyWheel
{
    public static UILuckyWheel Create() => Popup.Bare<UILuckyWheel>(dimming: 0.8f, backdrop: "home", fill: (popup, box) =>
    {
        box.Rays(1100, Tone.Gold.Bottom.WithAlpha(0.4f)).At(-250, -6);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            box.Picture(Sprite.Named("ui/wheel#bunting")).At(side * 320, 316);
        popup.wheel = FairgroundWheel.Create(box).At(-250, -6);
        popup.particleStartRotate = ParticleBurst.Create(popup.wheel, InterfaceEffects.Stars(Tone.Gold.Top), InterfaceEffects.Confetti);

        var booth = box.Panel(440, 470).At(330, -46);
        booth.Ribbon("LUCKY WHEEL", 430, out _).At(Anchor.Top, 0, -44);
        popup.buttonClose = booth.RoundButton("close", Tone.Red).At(Anchor.TopRight, -46, -62);

        var timer = booth.Well(372, 150).At(Anchor.Top, 0, 66);
        popup.status = timer.Title("", 26, 330).Toned(Tone.Gold).At(0, 42);
        popup.labelTimeCounter = timer.Title("", 62, 330).At(0, -20);

        booth.Text("Spins today", 20, 200, align: Anchor.Left).Tinted(Theme.Lavender).At(Anchor.TopLeft, 42, 232);
        popup.turnsUsed = booth.Bar(300, 38, Tone.Blue, out var track);
        popup.labelTextCountRotate = track.At(Anchor.TopLeft, 36, 262).Title("", 22, 200);
        popup.buttonInfo = booth.RoundButton("help", Tone.Blue, popup.ShowInfo, 56).At(Anchor.TopRight, 36, 250);

        // The socket keeps the booth whole while a turn hides both buttons.
        var socket = booth.Well(372, 116).At(Anchor.Bottom, 0, 34);
        socket.Picture(Icons.Named("wheel"), 92).Spinning(0.8f);
        // Both buttons fill the same place in the socket: CheckButton shows one or the other, and
        // TurnWheel hides both for the length of a turn.
        popup.buttonPlay = socket.Button("SPIN", Tone.Gold, popup.TurnWheel, Icons.Named("wheel"), 352, 100).Pulsing(1.03f);
        popup.buttonAds = socket.VideoButton("SKIP WAIT", popup.ShowAds, 352, 100);
    });
}

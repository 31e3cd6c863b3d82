/*
 * Runs the search as a coroutine that a new Play can repeat on the same parts. Search dresses the
 * dish, speeds it up and brightens the rays while the pings go off, then bursts, fades the rig and
 * hides it before calling complete. All waits are in real seconds: the search lasts 1.35 and the
 * burst 0.15, so complete comes after 1.5.
 */
namespace Quelbrin.Game.Economy.Rewards;

/// <summary>A radar's search: the dish springs up, sweeps ever faster, pings three times and bursts.</summary>
public sealed class RadarOpening : Component
{
    // These follow the sound.
    private const float FirstPing = 0.15f;
    private const float PingInterval = 0.45f;
    private const float SearchTime = 1.35f;
    private const float BurstTime = 0.15f;

    private static readonly Vector2[] Blips = [new(74, 62), new(-88, -34), new(42, -94)];

    private Entity rig = null!;
    private RadarDish dish = null!;
    private Image rays = null!;
    private ParticleBurst ping = null!;
    private ParticleBurst blip = null!;
    private ParticleBurst burst = null!;

    public static RadarOpening Create(Entity parent)
    {
        var opening = parent.Area(0, 0, "radar").At(0, 30).Add<RadarOpening>();
        var rig = opening.rig = opening.Area(0, 0).Hidden();
        opening.rays = rig.Rays(1200, Color.White);
        opening.ping = ParticleBurst.Create(
            rig, InterfaceEffects.Wave(380, Color.White.WithAlpha(0.6f)) with { Life = 0.8f, EndScale = 3 });
        opening.dish = RadarDish.Create(rig, RadarLook.Normal, 540);
        opening.blip = ParticleBurst.Create(
            rig, InterfaceEffects.Flash(130) with { Life = 0.45f }, InterfaceEffects.Wave(30, Tone.Gold.Top));
        // Hangs from the opening and not from the rig, so the burst is neither faded nor hidden
        // along with the dish.
        opening.burst = ParticleBurst.Create(opening, InterfaceEffects.Flash(1100), InterfaceEffects.Stars(Tone.Gold.Top));
        return opening;
    }

    public void Play(RadarLook look, Action complete) => StartRoutine(Search(look, complete));

    private IEnumerable<Wait> Search(RadarLook look, Action complete)
    {
        dish.Dress(look);
        // The opacity must be set back, because the previous run ended by fading the rig to 0.
        rig.Shown().PopIn().Opacity = 1;
        // The quadratic ease keeps the dish slow at first: halfway through it has gained a quarter
        // of the range, 200 + 1300 * 0.25 = 525.
        rig.TweenValue(200, 1500, SearchTime, speed => dish.Speed = speed).Eased(Ease.InQuad).Unscaled();
        rig.TweenColor(look.Tone.Bottom.WithAlpha(0.1f), look.Tone.Bottom, SearchTime, color => rays.Color = color).Unscaled();
        yield return Wait.RealSeconds(FirstPing);

        foreach (var (index, place) in Blips.Index())
        {
            ping.Play();
            blip.At(place.X, place.Y).Play();
            dish.Punch(0.05f * (index + 1), 0.25f).Unscaled();
            // The last wait is cut to what is left of SearchTime. Pings fall at 0.15, 0.6 and 1.05
            // seconds; the third then waits 1.35 - 0.15 - 0.9 = 0.3 instead of 0.45.
            yield return Wait.RealSeconds(Math.Min(PingInterval, SearchTime - FirstPing - index * PingInterval));
        }

        burst.Play();
        rig.ScaleTo(1.6f, BurstTime).Unscaled();
        rig.FadeTo(0, BurstTime).Unscaled();
        yield return Wait.RealSeconds(BurstTime);

        rig.Hidden();
        complete();
    }
}

/*
 * Plays the rank-up effect on a blocking layer above the screen. Play starts one Fly for each orb
 * along with a growing light, both lasting FlightTime, so that the burst and flash come as the
 * orbs reach the hero. It returns at once, and Duration runs 0.2 seconds past the flight. The
 * tweens run unscaled, so a changed time scale does not slow them.
 */
namespace Quelbrin.Game.Screens.Ranks;

/// <summary>The show of a rank-up: the spent orbs whirl round the hero and sink into it. No click gets past it.</summary>
public static class OrbRite
{
    public const float Duration = 1.3f;

    private const float FlightTime = 1.1f;
    private const float Radius = 170;
    private const float Turns = 1.75f;

    /// <param name="orbs">Each orb, and the element that it starts from.</param>
    public static void Play(Entity screen, CharacterDetailView hero, IReadOnlyList<(IDItem Orb, Entity From)> orbs)
    {
        var stage = screen.Area("rite").Add<Blocker>().Entity;
        var centre = hero.Heart.Position;
        // Spreads the orbs evenly round the circle: four get phases 0, 0.25, 0.5 and 0.75. Without
        // the cast, integer division would make them all 0.
        foreach (var (i, (orb, from)) in orbs.Index())
            Fly(stage, orb, from.Position, centre, phase: (float)i / orbs.Count);

        CenterAudio.Instance.UpgradeHeroSuccess();
        // If the figure has not loaded yet, its animations are skipped and the rest still plays.
        hero.Figure?.Play(FighterAnimations.Charge, loop: true);
        var light = stage.Glow(700, Color.White).Scaled(0);
        var burst = ParticleBurst.Create(stage);
        light.Entity.Position = burst.Entity.Position = centre;
        light.ScaleTo(1, FlightTime).Eased(Ease.InCubic).Unscaled().OnComplete(() =>
        {
            burst.Play();
            light.FadeTo(0, 0.4f).Unscaled();
            hero.Figure?.Flash(Color.White, 0.6f);
            hero.Figure?.Play(FighterAnimations.Idle, loop: true);
        });
    }

    private static void Fly(Entity stage, IDItem orb, Vector2 from, Vector2 centre, float phase)
    {
        var color = EventManager.GetColorItems(orb).colorBorder;
        var flier = stage.Area(0, 0);
        flier.Position = from;
        flier.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(30, 30, rate: 70) with { Life = 0.4f, Color = color, WorldSpace = true });
        flier.Glow(190, color);
        flier.Picture(EventManager.GetSpriteItems(orb), 84);
        flier.TweenValue(0, 1, FlightTime, progress =>
        {
            // The phase counts whole turns and SinCosPi counts half turns, hence the 2. Squaring
            // the progress speeds up the whirl: 0.44 of a turn at half time, 1.75 at the end.
            var (sin, cos) = float.SinCosPi(2 * (phase + Turns * progress * progress));
            // The radius holds, then collapses: 97% at half time, 41% at nine tenths and 0 at the
            // end, which is the centre itself. The 0.7 flattens the circle.
            var orbit = centre + new Vector2(cos, 0.7f * sin) * Radius * (1 - MathF.Pow(progress, 5));
            // Eases from the slot onto the orbit during the first third; from then on the factor
            // stays 1 and the orb follows the orbit exactly.
            flier.Position = Vector2.Lerp(from, orbit, Ease.OutCubic.Apply(Math.Min(1, 3 * progress)));
        }).Eased(Ease.Linear).Unscaled().OnComplete(flier.Destroy);
    }
}

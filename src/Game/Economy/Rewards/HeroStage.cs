/*
 * Builds a hidden stage once and then presents one figure on it in two steps. Light must come
 * first: it shows the stage with the name, badge and colours set, while Spot and the name plate
 * stay hidden. Welcome then takes a loaded figure, which belongs under Spot, and drops Spot to the
 * floor. The landing callback sets off the bursts, the shake, the plate and the victory pose, and
 * the pose's end leads into the idle loop.
 */
namespace Quelbrin.Game.Economy.Rewards;

/// <summary>The lit dais on which the reward popup presents a hero.</summary>
public sealed class HeroStage : Component
{
    private const float Floor = -128;
    private const float Magnification = 1.7f;
    private const float DropHeight = 420;

    private Image[] lights = [];
    private Entity plate = null!;
    private Label heroName = null!;
    private Image rankBadge = null!;
    private ParticleBurst landing = null!;
    private ParticleBurst celebration = null!;

    /// <summary>Where the figure goes: its feet are on the origin.</summary>
    public Entity Spot { get; private set; } = null!;

    public static HeroStage Create(Entity parent)
    {
        var root = parent.Area("stage").Hidden();
        var stage = root.Add<HeroStage>();
        // Kept together because Light tints all three by rank; the white given here is only a
        // starting colour.
        stage.lights =
        [
            root.Glow(1000, Color.White).At(0, 30),
            root.Rays(1100, Color.White).At(0, 30),
            root.Picture(Sprite.Named("ui/rewards#beam"), 420, 520).At(0, Floor + 250).Tinted(Color.White, Blend.Additive),
        ];
        root.Picture(Sprite.Named("ui/rewards#dais")).At(0, Floor - 28);
        root.Area(0, 0).At(0, 40).AddParticles(0, InterfaceEffects.Twinkle(700, 380, rate: 16));
        stage.Spot = root.Area(0, 0, "hero").At(0, Floor).Scaled(Magnification).Hidden();
        stage.landing = ParticleBurst.Create(root, InterfaceEffects.Wave(260, Color.White) with { Aspect = 0.25f }).At(0, Floor);
        stage.celebration = ParticleBurst.Create(root).At(0, 20);
        stage.plate = root.Pill(440, 62).At(0, Floor - 92).Hidden().Entity;
        stage.heroName = stage.plate.Title("", 36, width: 320).Toned(Tone.Gold).At(14, 1);
        stage.rankBadge = stage.plate.Picture(null, 96).At(Anchor.Left, -22, 2);
        return stage;
    }

    /// <summary>Shows the empty dais, in the light of the hero's rank.</summary>
    public void Light(IDCharacter hero, IDRank rank)
    {
        this.Shown();
        heroName.Text = EventManager.GetNameCharacter(hero);
        rankBadge.Sprite = EventManager.GetIconRank(rank);
        // Rank D goes 70% of the way from its border colour to gold, while other ranks use a
        // factor of 0 and keep their own colour. The alpha is 0.55 in both cases.
        foreach (var light in lights)
            light.Color = Color.Lerp(EventManager.GetColorBorderRank(rank), Tone.Gold.Bottom, rank == IDRank.D ? 0.7f : 0).WithAlpha(0.55f);
    }

    /// <summary>Drops the figure down the beam; it lands in a flash and strikes a pose.</summary>
    public void Welcome(Skeleton figure)
    {
        // Starts at -128 + 420 = 292 and falls back to Floor, where Create had put it.
        Spot.Shown().At(0, Floor + DropHeight);
        // The drop is unscaled too, so figure and stage keep moving together if game time is
        // slowed or stopped.
        figure.UseUnscaledTime = true;
        figure.Flash(Color.White, 0.7f);
        Spot.MoveLocalTo(new(0, Floor), 0.2f).Eased(Ease.InQuad).Unscaled().OnComplete(() =>
        {
            landing.Play();
            celebration.Play();
            this.Shake(12, 0.3f).Unscaled();
            plate.Shown().PopIn(delay: 0.15f);
            figure.Play(FighterAnimations.Victory);
            figure.Completed += Rest;
        });

        void Rest()
        {
            // Unsubscribes before the idle loop starts, so a later Completed event cannot start
            // Idle over again.
            figure.Completed -= Rest;
            figure.Play(FighterAnimations.Idle, loop: true, mix: 0.25f);
        }
    }
}

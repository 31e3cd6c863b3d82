namespace Quelbrin.Game.Shell.Hud;

/// <summary>A word that slams onto a banner, with a flash and sparks. It runs on game time, so a pause holds it.</summary>
public sealed class Announcement : Component
{
    private const float Tilt = 5;
    private const float LeadTime = 1;
    private const float SlamTime = 0.12f;
    private const float ExitTime = 0.18f;

    private Entity band = null!;
    private Entity burst = null!;
    private Entity flash = null!;
    private Entity sparks = null!;
    private Label word = null!;
    private Label? lead;
    private float seconds;
    private float time;
    private Action? completed;

    /// <summary>How many seconds after the start the word lands.</summary>
    public float Impact => (lead is null ? 0 : LeadTime) + SlamTime;

    /// <param name="lead">A smaller word that glides over the banner first.</param>
    public static Announcement Create(Entity parent, string word, Tone tone, Tone trim, float y, float seconds, string? lead = null)
    {
        var area = parent.Area(word).Hidden();
        var flash = area.Area().Add(new Image { IsSolid = true }).Entity;
        var stage = area.Area().At(0, y).Turned(Tilt);
        return area.Add(new Announcement
        {
            seconds = seconds,
            flash = flash,
            band = stage.Picture(HudArt.Piece("band", trim), 1400, 150).Entity,
            burst = stage.Picture(HudArt.Piece("burst", trim), 760, 380).Entity,
            sparks = stage.Area().AddParticles(0, Sparks(tone)).Hidden(),
            lead = lead is null ? null : stage.Title(lead, 92),
            word = stage.Title(word, 168).Toned(tone),
        });
    }

    /// <summary>Shows it from the start. At the end it hides itself and runs the callback.</summary>
    public void Play(Action? callback)
    {
        (time, completed) = (0, callback);
        Entity.Shown();
        Pose();
    }

    protected override void OnFrame()
    {
        time += GameTime.Delta;
        Pose();
        if (time < seconds)
            return;
        Entity.Hidden();
        completed?.Invoke();
    }

    private static ParticleEffect Sparks(Tone tone) => new(Shapes.Spark)
    {
        Burst = 36,
        Area = new(420, 60),
        Speed = (500, 1500),
        Drag = 3.5f,
        Life = (0.45f, 0.85f),
        Size = (26, 64),
        EndScale = 0.2f,
        Colors = [Color.White, tone.Top, Tone.Gold.Top],
    };

    private void Pose()
    {
        var (slam, exit) = (Phase(Impact - SlamTime, SlamTime, Ease.InQuad), Phase(seconds - ExitTime, ExitTime, Ease.InQuad));
        var (hasLanded, tremor) = (time >= Impact, 1 - Phase(Impact, 0.4f, Ease.OutQuad));

        band.Scale = new(1, Phase(0, 0.2f, Ease.OutBack) * (1 - exit));
        flash.Opacity = hasLanded ? 0.55f * (1 - Phase(Impact, 0.22f, Ease.OutQuad)) : 0;
        sparks.Shown(hasLanded);
        burst.Scale = new(Phase(Impact, 0.22f, Ease.OutBack) * (1 - exit));

        word.Entity.Opacity = slam * (1 - exit);
        word.Entity.Scale = new(float.Lerp(2.4f, 1, slam) + 0.08f * Phase(Impact, seconds - Impact, Ease.Linear) + 0.5f * exit);
        word.At(hasLanded ? 16 * tremor * MathF.Sin(time * 90) : 0, hasLanded ? 12 * tremor * MathF.Cos(time * 70) : 0);

        // It rushes in, drifts through the middle, and rushes out as the word comes down.
        var glide = Phase(0.05f, 0.25f, Ease.OutCubic) + Phase(LeadTime - 0.15f, 0.15f, Ease.InCubic) - 1;
        lead?.Shown(time < LeadTime).At(850 * glide + 50 * (time / LeadTime - 0.5f), 0);
    }

    private float Phase(float start, float length, Ease ease) => ease.Apply(Math.Clamp((time - start) / length, 0, 1));
}

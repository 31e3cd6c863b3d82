namespace Quelbrin.Playtest.Monkey;

/// <summary>
/// One seed's play: random gestures in rounds, each of which ends with the way back to Home. The first fault ends it. Without restarts
/// it is a player who leaves the game running all day: the device sleeps where the game would be quit, and every question whether to
/// leave is answered no.
/// </summary>
public sealed partial class Session
{
    private const int InputsPerRound = 250;
    private const int RoundsPerAudit = 5;
    private const int InputsPerRestart = 1000;
    private const int InputsPerGlance = 10;
    private const int TrailLength = 25;

    /// <summary>Waiting is done in frames this long, which is most of what makes a run quick.</summary>
    private const float IdleFrame = 0.1f;

    private readonly Queue<string> trail = [];
    private readonly Eyes eyes = new();
    private readonly Random dice;
    private readonly TestGame game;
    private readonly Hands hands;
    private readonly Outcome outcome;
    private readonly bool restarts;

    private Session(TestGame game, int seed, bool restarts)
    {
        this.game = game;
        this.restarts = restarts;
        dice = new Random(seed);
        hands = new Hands(Host, dice);
        outcome = new Outcome(seed, Profiles.Arrange(seed, dice));
    }

    private HeadlessHost Host => game.Host;

    /// <param name="tamper">Runs after every input, so that a test can plant a fault.</param>
    /// <param name="restarts">Whether the game is quit and started again now and then.</param>
    public static Outcome Play(int seed, int inputs, Action? tamper = null, bool restarts = true)
    {
        using var game = new TestGame(new() { Seed = seed });
        var session = new Session(game, seed, restarts);
        try
        {
            session.Play(inputs, tamper);
        }
        catch (FaultException fault)
        {
            var heading = $"{fault.Message}\n  at input {session.outcome.Inputs}, after:";
            session.outcome.Fault = string.Join("\n    ", session.trail.Prepend(heading));

            // Whatever else the broken game logs on its way out would only hide the first fault.
            game.Host.Engine.Dispose();
            game.Host.TakeErrors();
        }

        return session.outcome;
    }

    private void Play(int inputs, Action? tamper)
    {
        Restart(TimeSpan.Zero);
        if (!restarts)
            TakeHomeAtStart();
        for (var round = 1; outcome.Inputs < inputs; round++)
        {
            Host.FrameTime = 1f / dice.Pick([30, 60, 60, 144]);
            Host.Engine.Services.LocalAds.HasVideos = !dice.OneIn(8);
            while (outcome.Inputs < Math.Min(inputs, round * InputsPerRound))
            {
                outcome.Inputs++;
                MakeInput();
                tamper?.Invoke();
            }

            hands.LetGo();
            if (Views.IsFightClear && dice.OneIn(3))
                LeaveTheFightAlone();
            GoHome();
            if (round % RoundsPerAudit == 0 || outcome.Inputs == inputs)
                Audit();
        }
    }

    private void MakeInput()
    {
        if (restarts && (Host.Engine.QuitRequested || dice.OneIn(InputsPerRestart)))
        {
            Restart(TimeAway());
        }
        else if (!restarts && dice.OneIn(InputsPerRestart))
        {
            Sleep(TimeAway());
        }
        else if (!restarts && Views.Front.TryGet<UIExits>() is not null && game.Root.idSceneNow != IDScene.GamePlay
            && Host.FindControl("NO") is { } no)
        {
            Note($"{Views.Front.Name}: answers NO");
            Host.Click(no);
        }
        else if (dice.OneIn(InputsPerRestart))
        {
            Note("the device's clock jumps past midnight");
            Host.Now = Host.Now.Date.AddDays(1).AddMinutes(1);
        }
        else
        {
            var view = Views.Front.Name;
            Note($"{view}: {hands.MakeGesture(Views.IsFightClear)}");
        }

        if (dice.OneIn(InputsPerGlance))
            InspectClosely();
        Inspect();

        // Mostly a player's pace; now and then none at all, or long enough for a video or a turn of the wheel.
        Idle(dice.Next(40) switch { 0 => 6, < 4 => 1, < 16 => 0.3f, < 28 => IdleFrame, _ => 0 });
    }

    // The game keeps its own time while it runs, so it only lives through a midnight if it was started just before one.
    private TimeSpan TimeAway() => dice.Next(5) switch
    {
        0 => TimeSpan.Zero,
        1 => TimeSpan.FromMinutes(dice.Next(30)),
        2 => TimeSpan.FromHours(dice.Next(12, 72)),
        _ => TimeSpan.FromDays(1) - Host.Now.TimeOfDay - TimeSpan.FromSeconds(dice.Next(120)),
    };

    /// <summary>The game stays open while the device sleeps, and finds the clock moved on when it wakes.</summary>
    private void Sleep(TimeSpan away)
    {
        Note($"(the device sleeps for {away})");
        Host.Send(InputEvent.FocusLost);
        Host.Now += away;
        Host.Send(InputEvent.FocusGained);
    }

    private void Idle(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / IdleFrame); frames > 0; frames--)
            Host.StepBy(IdleFrame);
        Inspect();
    }

    private void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}

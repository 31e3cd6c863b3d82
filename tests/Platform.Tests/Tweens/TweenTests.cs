/*
 * Plays tweens on a headless host and compares the entity's state with values worked out by hand.
 * Time moves only when a test runs the host, in frames of 0.05 s unless the test sets another
 * length, so the results do not depend on the machine's speed.
 */
namespace Quelbrin.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Stays above the entity: initializers run in textual order, and Spawn needs the world that
    /// the host brings up.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameTime = 0.05f };
    private readonly Entity thing = new Entity().Spawn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_easing_joins_its_two_ends_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A linear ease moves 0.0005 per step, so the limit of 0.04 lets a curve be 80 times
            // as steep and still catches a real jump.
            for (var i = 0; i < 2000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 2000f) - ease.Apply(i / 2000f)) < 0.04f, $"{ease} jumps at {i / 2000f}");
        }

        // By hand: 0.5² = 0.25, 1 - 0.5² = 0.75 and 2 * 0.25² = 0.125.
        Assert.Equal((0.25f, 0.75f, 0.125f), (Ease.InQuad.Apply(0.5f), Ease.OutQuad.Apply(0.5f), Ease.InOutQuad.Apply(0.25f)));
    }

    [Fact]
    public void Starting_value_is_read_after_the_delay_and_the_end_is_exact()
    {
        var completions = 0;
        var tween = thing.RotateTo(3610, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => completions++);
        host.Run(0.4f);
        // Set while the delay still has 0.1 s to go. The next 0.6 s finish the delay and play half
        // the tween: 10 + (3610 - 10) / 2 = 1810.
        thing.LocalRotation = 10;
        host.Run(0.6f);
        Assert.Equal(1810, thing.LocalRotation, 0.1f);

        host.Run(1);
        // The tween has already ended, so this must not count a second completion.
        tween.Complete();
        Assert.Equal((3610, 1, false), (thing.LocalRotation, completions, tween.IsPlaying));
    }

    [Theory]
    [InlineData("complete", 0, true)]
    [InlineData("kill", 0.5f, false)]
    [InlineData("destroy", 0.5f, false)]
    public void Only_completing_reaches_the_end(string ending, float opacity, bool completes)
    {
        var completed = false;
        var tween = thing.FadeTo(0, 1).Eased(Ease.Linear).OnComplete(() => completed = true);
        host.Run(0.5f);
        (ending switch { "complete" => tween.Complete, "kill" => thing.KillTweens, _ => (Action)thing.Destroy })();
        host.StepBy(0);
        host.Run(1);

        Assert.Equal(opacity, thing.Opacity, 0.001f);
        Assert.Equal((completes, 0), (completed, World.Current.Tweens.Count));
    }

    [Fact]
    public void A_pause_holds_only_scaled_tweens()
    {
        // With time scaled to zero the fade stays at 1, while the unscaled tween runs to its end.
        GameTime.Scale = 0;
        thing.FadeTo(0, 0.2f);
        thing.ScaleTo(2, 0.2f).Unscaled();
        host.Run(1);
        Assert.Equal((1, new Vector2(2)), (thing.Opacity, thing.Scale));
    }

    [Fact]
    public void Yoyo_punch_and_shake_come_back_to_rest()
    {
        thing.LocalPosition = new(3, 4);
        thing.FadeTo(0, 0.25f).Yoyo(2);
        thing.Punch(0.5f, 1);
        var shake = thing.Shake(1, 1);
        // One leg of the yoyo takes 0.25 s, so the fade is at 0 here and back at 1 after the
        // second leg.
        host.Run(0.25f);
        Assert.Equal(0, thing.Opacity, 0.001f);
        Assert.True(thing.Scale.X > 1 && thing.LocalPosition != new Vector2(3, 4));

        shake.Complete();
        host.Run(1);
        Assert.Equal((1, Vector2.One, new Vector2(3, 4)), (thing.Opacity, thing.Scale, thing.LocalPosition));
    }

    /// <summary>
    /// One pass lasts 0.2 + 0.1 + 0.1 = 0.4 s. Short frames cut each step into many; a frame of
    /// 0.19 s is longer than a whole 0.1 s step and must still make the calls in order.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.19f)]
    public void A_looping_sequence_plays_every_step_in_order(float frameTime)
    {
        host.FrameTime = frameTime;
        var seen = new List<Vector2>();
        thing.Sequence()
            .Then(thing.MoveTo(new(1, 0), 0.1f)).With(thing.FadeTo(0, 0.2f))
            .Call(() => seen.Add(new(thing.Position.X, thing.Opacity)))
            .Wait(0.1f).Then(thing.MoveTo(new(5, 5), 0.1f))
            .Call(() => seen.Add(thing.Position))
            .Loop(2);
        host.Run(2);
        Assert.Equal([new(1, 0), new(5, 5), new(1, 0), new(5, 5)], seen);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_holds_up_no_other()
    {
        thing.TweenValue(0, 1, 1, _ => throw new InvalidOperationException());
        thing.FadeTo(0, 0.1f);
        // Ten frames pass, so a tween that went on after throwing would log more than one error.
        host.Run(0.5f);
        Assert.Single(host.TakeErrors());
        Assert.Equal(0, thing.Opacity);
    }
}

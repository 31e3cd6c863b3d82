namespace Quelbrin.Game.Battle.DeveloperAids;

/// <summary>Logs the physics step and clock when it starts, and draws a line one unit long, one unit ahead of its entity.</summary>
public sealed class DTest : Renderer
{
    private static readonly Box Line = new(new(1, -0.01f), new(2, 0.01f));

    protected override void OnStart() => Log.Info($"Physics step {GameTime.FixedStep} s, clock {GameTime.Now} s");

    protected override void Draw(Painter painter) => painter.Draw(null, Line, Color.White);
}

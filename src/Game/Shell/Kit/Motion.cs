namespace Quelbrin.Game.Shell.Kit;

/// <summary>A movement that repeats for as long as its entity is active, also in a pause.</summary>
/// <param name="pose">Takes the phase of the cycle, from 0 to 1.</param>
public sealed class Motion(float period, Action<float> pose) : Component
{
    protected override void OnAnimate() => pose((float)(GameTime.UnscaledNow / period % 1));
}

namespace Quelbrin.Game.Battle.Effects;

/// <summary>Destroys its entity some game time after it starts.</summary>
public sealed class AutoDisappear : Component
{
    public float timeDisappear = 1;

    protected override void OnStart() => StartRoutine(TimeDisappear());

    private IEnumerable<Wait> TimeDisappear()
    {
        yield return Wait.Seconds(timeDisappear);
        Entity.Destroy();
    }
}

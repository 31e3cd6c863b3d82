namespace Quelbrin.Game.Shell.Hud;

/// <summary>Bursts that go off one at a time, such as one for each star earned.</summary>
public sealed class EffectBattleResult : Component
{
    public List<ParticleEmitter> effects = [];

    private int total_effect;
    private int temp_total;

    public void InitTotalEffect(int total) => total_effect = total;

    /// <summary>Plays the next burst, if one is still due.</summary>
    public void PlayEffect()
    {
        if (temp_total < total_effect)
            effects[temp_total++].Play();
    }
}

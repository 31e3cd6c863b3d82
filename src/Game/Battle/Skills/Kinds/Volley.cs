namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>Fires its shots one after another. When the caster destroys it, those still waiting are never fired.</summary>
public abstract class Volley<TShot> : Component
{
    public TShot[] Bullets = [];
    public SoundInGame idSoundShoot = SoundInGame.Sokidan_Shoot;

    protected void Open(Vector2 direction, SoundInGame sound, Func<TShot, float> delayOf, Action<TShot> fire)
    {
        idSoundShoot = sound;
        Entity.Aim(direction);
        StartRoutine(TimeCreateSokidanWaypoint(delayOf, fire));
    }

    private IEnumerable<Wait> TimeCreateSokidanWaypoint(Func<TShot, float> delayOf, Action<TShot> fire)
    {
        // Waits end on frames. Counting from the start keeps a long volley inside its cast at any frame rate.
        var due = GameTime.Now;
        foreach (var shot in Bullets)
        {
            due += delayOf(shot);
            if (due > GameTime.Now)
                yield return Wait.Seconds((float)(due - GameTime.Now));
            CenterAudio.Instance.PlaySoundInGame(idSoundShoot);
            fire(shot);
        }
    }
}

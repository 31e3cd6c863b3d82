/*
 * Walks Bullets in order from a routine that Open starts, leaving to the subclass how long each
 * shot waits and how it is fired.
 */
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
        var beat = new Metronome();
        foreach (var shot in Bullets)
        {
            // A shot with no delay leaves together with the one before: delays of 0, 0.2 and 0
            // fire one at once and two at 0.2.
            if (delayOf(shot) is var delay and > 0)
                yield return beat.After(delay);
            CenterAudio.Instance.PlaySoundInGame(idSoundShoot);
            fire(shot);
        }
    }
}

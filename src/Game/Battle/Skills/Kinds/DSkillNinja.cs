/*
 * Plays the slashes of ActionSwords in order from a routine that InitData starts after arming,
 * switching one slash's child off before the next comes on.
 */
namespace Quelbrin.Game.Battle.Skills.Kinds;

/// <summary>A run of slashes in one place. Each hits once, and tells the caster which of them it was.</summary>
public sealed class DSkillNinja : SkillObject
{
    public NinjaModifier[] ActionSwords = [];
    public SoundInGame idSoundShoot;

    public void InitData(
        Vector2 direction, int id_InstanceChar, ModeSkill Mode_Skill, PossitionSkills Pos_Skill,
        IDCharacterCategory id_Category, Template fxHitPrefab, SoundInGame idSound)
    {
        idSoundShoot = idSound;
        Entity.Aim(direction);
        Arm(speed: 0, id_InstanceChar, Mode_Skill, Pos_Skill, id_Category, fxHitPrefab);
        StartRoutine(TimeAction());
    }

    private IEnumerable<Wait> TimeAction()
    {
        var beat = new Metronome();
        foreach (var (index, slash) in ActionSwords.Index())
        {
            CenterAudio.Instance.PlaySoundInGame(idSoundShoot);
            // Set before the slash becomes active, so a hit that it reports already carries its
            // index, counted from 0.
            hit.idInstanceSkill = index;
            slash.Action.SetActive(true);
            yield return beat.After(slash.timeDuration);
            slash.Action.SetActive(false);
            // Clears the hit flag, so a hit by this slash does not use up the next one's.
            _blCollider = false;
        }
    }
}

namespace Quelbrin.Game.Core.Switchboard;

/// <summary>One fighter of the battle roster: the callbacks through which others reach it without holding it.</summary>
public sealed class EventCharacter
{
    /// <summary>Unique within a battle, issued in creation order from 0.</summary>
    public int InstanceID;

    public IDCharacterCategory idCategory;

    public Action Fighting = null!;
    public Action Handsfree = null!;
    public Action StartBatle = null!;
    public Action Victoria = null!;
    public Action StartTutorial = null!;

    /// <summary>What this fighter's punch of that combo step does.</summary>
    public Func<int, HitModifier> Hit_CRT = null!;

    /// <summary>What the bullet of that index, cast from that slot, does.</summary>
    public Func<ModeSkill, PossitionSkills, int, SkillModifier> HitSkill_CRT = null!;

    /// <summary>The point at the fighter's feet.</summary>
    public Func<Vector2> GetPossitionCRT = null!;

    public Func<Vector2> GetPossitionFrontCRT = null!;
    public Func<Vector2> GetPossitionBehindCRT = null!;
    public Func<Vector2> GetPossitionCenterCRT = null!;
    public Func<Vector2>? GetDistanceMaxCameraCRT;

    /// <summary>The fighter's width.</summary>
    public Func<float> GetWeightPlayerCRT = null!;

    public Func<float> GetHeightPlayerCRT = null!;

    // Warnings of what the opponent is doing.
    public Action<bool> EventListenBlocking = null!;
    public Action<bool> EventListenEnergizing = null!;
    public Action<int, StatusHit> EventListenAtackNormal = null!;
    public Action<TypeSkill, StatusSkill> EventListenAttackSkill = null!;
}

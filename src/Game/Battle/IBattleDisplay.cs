namespace Quelbrin.Game.Battle;

/// <summary>What the battle controller tells the head-up display directly, besides the switchboard's entries.</summary>
public interface IBattleDisplay
{
    /// <summary>The hero at that place in the party has come onto the field.</summary>
    void UpdateAvatarHero(int current_index, int total_hero);

    /// <summary>The opponent at that place in the line-up has come onto the field.</summary>
    void UpdateAvatarMonster(int current_index, int total_monster);

    /// <summary>Shows the knock-out banner, and then runs the callback if there is one.</summary>
    void PlayAnimation_KillFinishCharacter(Action? callback);

    /// <summary>Marks every avatar of the party, or of the opponents, as fallen.</summary>
    void ActiveAllDeath(bool isHero);
}

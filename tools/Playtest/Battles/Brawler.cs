/*
 * Turns the state of a battle into the calls a player's controls would make. Steer is meant to run
 * every frame, as the pilot of BattleFixture.PlayOut, but acts only once per tap interval. It
 * measures the way to the enemy, sets block, charge and stick, and then makes one move: a punch in
 * reach, otherwise a flash or a skill. The tap count picks among these, so no random numbers are
 * drawn here.
 */
namespace Quelbrin.Playtest.Battles;

/// <summary>A scripted player: it closes in, punches, flashes, casts what it can afford, blocks and charges.</summary>
public sealed class Brawler
{
    /// <summary>About as fast as a thumb taps.</summary>
    private const double TapInterval = 0.12;

    private const float PunchRange = 1.5f;
    private const float FlashRange = 5;

    private double nextTap;
    private int taps;

    public void Steer(BattleFixture battle)
    {
        // Unscaled time keeps the taps at the same pace when the game slows or pauses.
        if (GameTime.UnscaledNow < nextTap) return;
        nextTap = GameTime.UnscaledNow + TapInterval;
        taps++;

        var (hero, enemy) = (battle.Hero, battle.Enemy);
        if (hero.IsDestroyed || enemy.IsDestroyed) return;

        var way = enemy.GetPossitionFrontCRT() - hero.GetPossitionFrontCRT();
        var inReach = MathF.Abs(way.X) < PunchRange && MathF.Abs(way.Y) < hero.hightCharecter / 3;
        var blocks = enemy.statusChar == StatusChar.AttackSkill && enemy.modeSkillLive == ModeSkill.Importal;
        // With a maximum of 1000 it charges below 200 energy, and only out of reach.
        var charges = !inReach && hero.Energy < hero.MaxEnergy / 5;

        (blocks ? EventManager.RegisterBlock : EventManager.CancelBlock)();
        (charges ? EventManager.RegisterEnergizing : EventManager.CancalEnergizing)();
        // The stick is let go at each tap and pushed again only out of reach, so the hero stands
        // still to punch.
        EventManager.OnEndJoyStickMovement();
        if (!inReach) EventManager.OnBeginJoyStickMovement(way.Normalized());

        if (inReach) EventManager.TriggerAttackNormal();
        else if (way.Length() > FlashRange && taps % 7 == 0) EventManager.TriggerFlash();
        else CastInTurn(battle.Display.UsableSkills);
    }

    private void CastInTurn(bool[] usable)
    {
        // Runs from 0 to 10, so with four buttons at most 4 taps in 11 cast. Button 3 gives mode
        // 1, position 1. The length check covers the time before the first update, when the array
        // is empty.
        var button = taps % 11;
        if (button < usable.Length && usable[button]) EventManager.TriggerSkill((ModeSkill)(button / 2), (PossitionSkills)(button % 2));
    }
}

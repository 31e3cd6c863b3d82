/*
 * Registers a block when the press begins and cancels it when the finger lifts.
 */
namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>Holds the shield up.</summary>
public sealed class UIButtonBlock : BattleButton
{
    protected override void OnPressed() => EventManager.RegisterBlock();

    protected override void OnReleased() => EventManager.CancelBlock();
}

namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>Throws a punch, or chains the next step of the combo.</summary>
public sealed class UIButtonAttack : BattleButton
{
    protected override void OnPressed() => EventManager.TriggerAttackNormal();
}

namespace Quelbrin.Game.Shell.Hud.Buttons;

/// <summary>Charges energy for as long as it is held.</summary>
public sealed class UIButtonEnergizing : BattleButton
{
    protected override void OnPressed() => EventManager.RegisterEnergizing();

    protected override void OnReleased() => EventManager.CancalEnergizing();
}

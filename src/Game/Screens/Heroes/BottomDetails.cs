namespace Quelbrin.Game.Screens.Heroes;

/// <summary>Marks the party panel at the foot of the hero screen.</summary>
public sealed class BottomDetails : Component;

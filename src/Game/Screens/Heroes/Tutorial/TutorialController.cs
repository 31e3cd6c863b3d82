namespace Quelbrin.Game.Screens.Heroes.Tutorial;

/// <summary>Marks the root of a tutorial.</summary>
public sealed class TutorialController : Component;

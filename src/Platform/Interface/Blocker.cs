namespace Quelbrin.Platform.Interface;

/// <summary>Stops pointers within its entity's rectangle, and does nothing with them.</summary>
public sealed class Blocker : Component, IPointerTarget;

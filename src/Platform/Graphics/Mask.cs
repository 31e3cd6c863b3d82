namespace Quelbrin.Platform.Graphics;

/// <summary>Cuts its entity's descendants to the entity's rectangle, for drawing and for pointers alike.</summary>
public sealed class Mask : Component;

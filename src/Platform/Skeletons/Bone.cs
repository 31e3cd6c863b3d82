namespace Quelbrin.Platform.Skeletons;

/// <summary>A joint of a <see cref="Rig"/>. Other bones are given by their index, which is always lower; -1 is none.</summary>
/// <param name="Parent">The bone that carries it.</param>
/// <param name="TurnsWith">The bone whose angle and scale it inherits: usually its parent.</param>
/// <param name="Lag">Seconds that it runs behind in a cycle, which gives loose parts their follow-through.</param>
/// <param name="IsRigid">It keeps its shape when an animation stretches the bone that it turns with.</param>
public sealed record Bone(string Name, int Parent, int TurnsWith, BonePose Setup, float Lag, bool IsRigid);

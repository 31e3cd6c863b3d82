namespace Quelbrin.Platform.Skeletons;

/// <summary>A place on a bone where a <see cref="Skin"/> hangs a picture. Slots are drawn in the order of their rig.</summary>
/// <param name="Variants">The pictures between which poses choose, such as a fist and an open hand; the first is the usual one.</param>
/// <param name="Flow">Degrees by which the picture ripples and trails like cloth; 0 for a stiff one.</param>
/// <param name="Spin">Degrees a second at which the picture turns about its pivot.</param>
/// <param name="Shade">The picture's brightness: below 1 for what is on the far side.</param>
public sealed record Slot(string Name, int Bone, string[] Variants, float Flow, float Spin, float Shade);

using System.Drawing;

namespace Quelbrin.Platform.Graphics.Rendering;

/// <summary>One draw call: a run of a <see cref="DrawList"/>'s vertices that share a texture and a clip rectangle.</summary>
public record struct Batch(nint Texture, Rectangle Clip, int First, int Count);

/*
 * Keeps a set of layers in a uint with one bit per Layer.Index, so index 3 is bit value 8 and
 * union or removal is one bitwise step.
 */
namespace Quelbrin.Platform.Scenes;

/// <summary>A set of layers; empty by default.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator -(LayerMask a, LayerMask b) => new(a.Bits & ~b.Bits);
}

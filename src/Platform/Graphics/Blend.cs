namespace Quelbrin.Platform.Graphics;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind.</summary>
    Additive,
}

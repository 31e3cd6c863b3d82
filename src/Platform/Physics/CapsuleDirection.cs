namespace Quelbrin.Platform.Physics;

/// <summary>The axis along which a capsule is long; its round caps are at the ends of that axis.</summary>
public enum CapsuleDirection
{
    Vertical,
    Horizontal,
}

namespace Quelbrin.Platform.Interface;

/// <summary>From where an image's fill grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>From twelve o'clock, clockwise.</summary>
    Clockwise,

    Anticlockwise,
}

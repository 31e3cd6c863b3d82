namespace Quelbrin.Platform.Interface;

/// <summary>While enabled, pointers pass through its entity and everything below it.</summary>
public sealed class PassThrough : Component;

namespace Quelbrin.Platform.Storage;

/// <summary>The address of a saved value: its name in the plain or in the encrypted store.</summary>
public readonly record struct StoreKey(bool Secure, string Name);

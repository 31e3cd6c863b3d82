namespace Quelbrin.Desktop.Tests;

/// <summary>The tests that share the virtual screen.</summary>
[CollectionDefinition(nameof(OnScreen))]
public sealed class OnScreen : ICollectionFixture<VirtualScreen>;

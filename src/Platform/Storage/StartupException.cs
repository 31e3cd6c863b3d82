namespace Quelbrin.Platform.Storage;

/// <summary>The game cannot start. The message is one plain sentence meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);

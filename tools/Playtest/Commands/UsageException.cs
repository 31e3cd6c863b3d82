namespace Quelbrin.Playtest.Commands;

/// <summary>A command was given arguments that it cannot use.</summary>
public sealed class UsageException : Exception;

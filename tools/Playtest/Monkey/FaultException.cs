namespace Quelbrin.Playtest.Monkey;

/// <summary>The game has broken a rule that the monkey holds it to.</summary>
public sealed class FaultException(string message) : Exception(message);

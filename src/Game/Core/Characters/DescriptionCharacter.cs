namespace Quelbrin.Game.Core.Characters;

/// <summary>The text keys of a character's name and description, and the names of its portraits by rank.</summary>
public sealed record DescriptionCharacter(IDCharacter character, string name, IReadOnlyList<string> avatar, string desc);

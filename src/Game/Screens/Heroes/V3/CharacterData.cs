namespace Quelbrin.Game.Screens.Heroes.V3;

/// <summary>One entry of the hero grid.</summary>
public sealed record CharacterData(IDCharacter character, bool bought);

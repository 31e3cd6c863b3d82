namespace Quelbrin.Game.Battle.Fighters;

public static class FighterTemplates
{
    public static Template For(IDCharacter character, int evolution) => throw new NotSupportedException($"not supported type {character}");
}

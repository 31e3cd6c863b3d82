/*
 * Builds one description per character when the object is created, reporting missing texts to the
 * content check, and serves them by the character's enumeration number.
 */
namespace Quelbrin.Game.Core.Characters;

/// <summary>Every character's texts and portraits, which are named after the character.</summary>
public sealed class DataCharacterDescription(ContentCheck check, DataHeroInfo heroes)
{
    private const string Place = "strings/characters.json";

    /// <summary>By <see cref="IDCharacter"/>.</summary>
    public IReadOnlyList<DescriptionCharacter> characters { get; } = Array.ConvertAll(Enum.GetValues<IDCharacter>(), character =>
    {
        // A character outside the hero catalogue counts as rank D and gets one portrait. A maxRank
        // of B gives three (D, C and B), whatever the startRank.
        var top = heroes.dictHero.GetValueOrDefault(character)?.maxRank ?? IDRank.D;
        return new DescriptionCharacter(
            character,
            check.TextKey(Place, $"character.{character}.name"),
            [.. Enum.GetValues<IDRank>().Where(rank => rank <= top).Select(rank => $"Avartar/{character}_{rank}")],
            check.TextKey(Place, $"character.{character}.desc"));
    });

    public DescriptionCharacter GetDescription(IDCharacter character) => characters[(int)character];
}

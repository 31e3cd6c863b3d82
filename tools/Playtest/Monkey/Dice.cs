/*
 * Extends Random with a uniform pick from a non-empty list and one-in-n odds.
 */
namespace Quelbrin.Playtest.Monkey;

internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;
}

namespace Tessel.Headless;

/// <summary>The draws that a monkey makes from its seed.</summary>
static class Dice
{
    public static bool OneIn(this Random dice, int chances) => dice.Next(chances) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice) where T : struct, Enum => dice.Pick<T>(Enum.GetValues<T>());
}

namespace Brantovar.Playtest.RandomPlay;

/// <summary>The kinds of choice that random play makes.</summary>
internal static class RandomChoices
{
    public static bool Chance(this Random dice, float chance) => dice.NextSingle() < chance;

    public static T OneOf<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Weighted<T>(this Random dice, IReadOnlyList<T> choices, Func<T, float> weightOf)
    {
        float roll = dice.NextSingle() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (roll -= weightOf(choice)) < 0, choices[^1]);
    }

    /// <summary>A point of the screen, or of the bars just beyond it.</summary>
    public static Vector2 Point(this Random dice) => new(dice.Next(-40, Screen.Width + 40), dice.Next(-40, Screen.Height + 40));
}

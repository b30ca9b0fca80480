/*
 * Extends Random with the draws the soak makes, all from the one generator, so a seed repeats
 * them.
 */
namespace Mirevo.Soak;

/// <summary>Chance, as the monkey uses it.</summary>
static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int chances) => dice.Next(chances) == 0;

        public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

        public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
        {
            var left = dice.NextDouble() * choices.Sum(weightOf);
            // Weights 1 and 3 with a draw of 0.5 start left at 2; the first takes it to 1, the
            // second below zero and wins. The last choice covers rounding.
            return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
        }
    }
}

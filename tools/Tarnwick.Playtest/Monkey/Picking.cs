namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>Random choices from dice other than the game's own.</summary>
internal static class Picking
{
    extension(Random dice)
    {
        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        /// <summary>Each choice comes up in proportion to its weight. Null when there is none.</summary>
        public T? Pick<T>(IEnumerable<T> choices, Func<T, double> weight) where T : class =>
            choices.MinBy(choice => -Math.Log(dice.NextDouble()) / weight(choice));

        public Vector2 PointIn(Rect area) => area.At(new Vector2(dice.NextSingle(), dice.NextSingle()));
    }
}

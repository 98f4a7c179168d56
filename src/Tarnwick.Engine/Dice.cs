namespace Vantric.Tarnwick.Engine;

/// <summary>The run's one source of luck, seeded by its host.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    private static Random Source => Device.Get<Random>();

    /// <summary>From <paramref name="from"/> up to, but not, <paramref name="to"/>, unless they are equal.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : from - Source.Next(from - to);

    /// <summary>From <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

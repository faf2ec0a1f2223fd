namespace Mirovale.Engine;

/// <summary>The game's one seeded source of chance.</summary>
public static class Rng
{
    private const int STEPS = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Stage.Current.Random.Next(STEPS + 1) / (float)STEPS;

    /// <summary>The upper bound is excluded; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) =>
        Math.Clamp(min + ((max - min) * Value), Math.Min(min, max), Math.Max(min, max));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

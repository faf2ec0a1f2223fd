namespace Mirovale.Harness;

/// <summary>A draw in which some options are likelier than others.</summary>
internal static class WeightedChoice
{
    public static T Weighted<T>(this Random dice, IReadOnlyList<T> options, Func<T, double> weightOf)
    {
        var left = dice.NextDouble() * options.Sum(weightOf);
        return options.FirstOrDefault(option => (left -= weightOf(option)) < 0, options[^1]);
    }
}

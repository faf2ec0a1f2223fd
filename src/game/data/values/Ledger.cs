namespace Mirovale.Game;

/// <summary>How amounts of money are booked: in decimal, as many digits as the player reads, and no fewer.</summary>
/// <remarks>
/// Prices, rates and rewards are worked out in floating point, as the catalogue and the games give them; what they
/// yield is turned into money here, once, and the same amount is both shown and booked.
/// </remarks>
public static class Ledger
{
    /// <summary>The digits after the point of a price, a sale, a reward or a balance.</summary>
    public const int CENTS = 2;

    /// <summary>Past any balance that play can reach, and well inside what a double keeps to the cent.</summary>
    private const double LARGEST = 1e14;

    /// <summary>The amount that a price, a sale or a reward shows, rounded half away from zero, and so booked.</summary>
    public static decimal Amount(double value, int decimals = CENTS) => double.IsFinite(value)
        ? Math.Round((decimal)Math.Clamp(value, -LARGEST, LARGEST), decimals, MidpointRounding.AwayFromZero)
        : 0;

    /// <summary>An amount cut to whole cents: what a part of a deal is worth, never more.</summary>
    public static decimal Floor(decimal value, int decimals = CENTS) => Math.Round(value, decimals, MidpointRounding.ToZero);

    /// <summary>The sum of amounts, each as the player reads it.</summary>
    public static decimal Total(IEnumerable<double> values) => values.Sum(value => Amount(value));
}

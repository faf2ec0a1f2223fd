namespace Mirovale.Game;

/// <summary>A range of prices, both ends included, from which something is picked.</summary>
public readonly record struct PriceRange(double Min, double Max)
{
    /// <summary>How far a price lies outside the range: 0 inside it, and endless for the negative "no such price".</summary>
    public double DistanceTo(double price) =>
        price < 0 ? double.PositiveInfinity : Math.Max(0, Math.Max(Min - price, price - Max));

    /// <summary>Draws among the candidates inside the range. With none inside, logs an error and takes the nearest.</summary>
    public T Pick<T>(IEnumerable<T> candidates, Func<T, double> distance, string what)
    {
        var measured = candidates.Select(candidate => (Candidate: candidate, Distance: distance(candidate))).ToList();
        var inside = measured.FindAll(each => each.Distance == 0);
        if (inside.Count > 0)
            return Rng.Pick(inside).Candidate;

        Log.Error(FormattableString.Invariant($"No {what} is priced from {Min} to {Max}."));
        return measured.MinBy(each => each.Distance).Candidate;
    }
}

namespace Mirovale.Catalogue;

/// <summary>Prices the skins so that each case and collection returns its share of the price its source asks.</summary>
internal static class SkinPricing
{
    private const double TASTE_SPREAD = 1.35;

    public static List<Skin> PriceAll(Sources sources)
    {
        if (sources.Skins.GroupBy(skin => skin.Id).FirstOrDefault(same => same.Count() > 1) is { } taken)
            throw new InvalidDataException($"Two skins have the id {taken.Key}.");

        var unpriced = sources.Skins.Select(source => new Skin(
            source,
            sources.Finishes.GetValueOrDefault(source.Finish)
                ?? throw new InvalidDataException($"Skin {source.Id} wears the unknown finish {source.Finish}."),
            sources.Cases.SingleOrDefault(box => box.Id == source.Case)
                ?? throw new InvalidDataException($"Skin {source.Id} names the unknown case {source.Case}."),
            source.Price ?? 0));
        return [.. unpriced.GroupBy(skin => skin.Home).SelectMany(box => PriceCase(sources, [.. box])).OrderBy(skin => skin.Id)];
    }

    private static IEnumerable<Skin> PriceCase(Sources sources, Skin[] skins)
    {
        var home = skins[0].Home;
        var ladder = Economy.LadderOf(home.Kind);
        var commonest = skins.Min(skin => skin.Rarity);

        IEnumerable<Skin> PricedAt(double unit) => skins.Select(skin => skin with
        {
            BasePrice = skin.Source.Price ?? unit * ladder[skin.Rarity - commonest]
                * sources.Demand[skin.Source.Weapon] * Economy.Taste(skin.Id, TASTE_SPREAD),
        });
        double DropAt(double unit) => Economy.AverageDrop(PricedAt(unit), skin => skin.Rarity, skin => skin.DropWorth);

        // The average drop grows in a straight line with the unit, from what the skins with a given price bring.
        return PricedAt((home.Price * Economy.CASE_RETURN - DropAt(0)) / (DropAt(1) - DropAt(0)));
    }
}

namespace Mirovale.Catalogue;

/// <summary>The four lists of handsome skins, each dearer than the last, from which the chip offer is drawn.</summary>
internal static class OfferTiers
{
    private const int SIZE = 24;

    public static object Of(List<Skin> skins)
    {
        // The offer charges the listed price whatever phase comes out, so a phased skin would be a sure bargain.
        var offered = skins.Where(skin => skin.PhaseNames.Length == 0).ToList();
        IEnumerable<int> Tier(double from, double to, params int[] rarities) =>
            new SkinPick(SIZE, from, to, Rarities: rarities).Among(offered).Select(skin => skin.Id);

        return new
        {
            IdsTier1 = Tier(3, 12, 3, 4),
            IdsTier2 = Tier(20, 70, 4, 5),
            IdsTier3 = Tier(120, 400, 5, 6),
            IdsTier4 = Tier(800, 4000, 6),
        };
    }
}

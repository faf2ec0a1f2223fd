namespace Mirovale.Game;

/// <summary>The prices of a skin or sticker, as columns of text. The first holds the row titles.</summary>
public sealed record PriceTable(params IReadOnlyList<string>[] Columns)
{
    private static readonly string[] GRADES = ["wear", .. Enumerable.Range(0, Util.WEAR_GRADES).Select(Util.GetWeaponWearByIdx)];

    public static PriceTable Of(WeaponTemplate skin, int phaseIdx)
    {
        var multiplier = phaseIdx >= 0 ? skin.Phases!.PriceMultipliers[phaseIdx] : 1;
        var standard = Column("Standard", skin.Prices, multiplier);
        return skin.Statrak ? new(GRADES, standard, Column("StatTrak", skin.PricesStatrak, multiplier))
            : skin.Souvenier ? new(GRADES, standard, Column("Souvenir", skin.PricesSouvenier, multiplier))
            : new(GRADES, standard);
    }

    /// <summary>Only the grades that a value case can give have a price.</summary>
    public static PriceTable Of(WeaponTemplate skin, ValueCaseTemplate box) =>
        new(GRADES, Column("Standard", skin.Prices.Select(price => price >= box.MinPrice && price <= box.MaxPrice ? price : 0)));

    public static PriceTable Of(StickerTemplate sticker) => new(["Sticker", "Price"], Column("Standard", [sticker.Price]));

    private static string[] Column(string title, IEnumerable<double> prices, double multiplier = 1) =>
        [title, .. prices.Select(price => price > 0 ? Util.GetFormattedMoney(price * multiplier) : "--")];
}

namespace Mirovale.Game;

/// <summary>The tables of the skins jackpot, and how its bots fill the pot.</summary>
public static class SkinsJackpotRules
{
    public const int POT_SIZE = 50;
    public const int MAX_STAKE = POT_SIZE - 1;
    public const int MAX_BOTS = 9;

    private const int SMALL_HAND = 4;
    private const int FULL_HAND = 10;
    private const int MOST_LOSSES_BEFORE_VIDEO = 3;

    public static IReadOnlyList<(double Min, double Max)> PriceRanges { get; } = [(0, 10), (10, 50), (50, 500), (500, 10_000)];

    /// <summary>The dearest range is presented without its upper end.</summary>
    public static bool IsOpenEnded(double maxPrice) => maxPrice >= 1000;

    public static double ValueOf(IEnumerable<Item> skins) => skins.Sum(skin => skin.SaleValue);

    /// <summary>How many skins a bot brings. The last seat takes whatever is left, so the pot always fills.</summary>
    /// <param name="bot">Counted from 1.</param>
    public static int DrawHandSize(int bot, int left) =>
        bot == MAX_BOTS ? left : left > FULL_HAND ? Rng.Range(SMALL_HAND, FULL_HAND + 1) : Rng.Range(1, left + 1);

    /// <summary>A bot's skin. It gets its acquisition stamp only if the player wins it.</summary>
    public static WeaponItem DrawSkin(SkinKind kind, double minPrice, double maxPrice)
    {
        var statrak = kind == SkinKind.Statrak || (kind == SkinKind.Any && DrawIsSpecial());
        var souvenir = kind == SkinKind.Souvenir || (kind == SkinKind.Any && !statrak && DrawIsSpecial());
        var template = DatabaseManager.Instance.GetRandomWeaponTemplate(statrak, souvenir, minPrice, maxPrice);
        return WeaponGenerator.Generate(template, statrak, souvenir, minPrice, maxPrice, setTimeCounter: false);
    }

    /// <summary>How many losses pass before one can be undone by a video.</summary>
    public static int DrawLossesBeforeVideo() => Rng.Range(0, MOST_LOSSES_BEFORE_VIDEO + 1);

    private static bool DrawIsSpecial() => Rng.Range(0, 11) < 2;
}

/*
 * Supplies the fixed templates and helpers that catalogue and trade-up tests build on. Start
 * brings up a bare game with a given catalogue, or with All, and loads a player into it; the
 * caller disposes the game. Tests derive variants from the shared templates by "with" copies, then
 * use Make to create items and Draw to repeat a random choice. AssertShares turns such draws into
 * percentages. Changing a price or wear here shifts the expected numbers in those tests.
 */
namespace Mirovale.Tests;

/// <summary>A handful of templates with round prices, and a new player whose game knows only them.</summary>
public static class SmallCatalogue
{
    /// <summary>Exists in every grade and variant.</summary>
    public static readonly WeaponTemplate Rifle = new()
    {
        Id = 10,
        WeaponType = ItemType.AK47,
        SkinNames = ["Ember"],
        Rarity = RarityType.Classified,
        Statrak = true,
        Souvenier = true,
        Prices = [50, 40, 30, 20, 10],
        PricesStatrak = [150, 140, 130, 120, 110],
        PricesSouvenier = [250, 240, 230, 220, 210],
    };

    /// <summary>Has a narrow wear range across two grades, and no variants.</summary>
    public static readonly WeaponTemplate Pistol = new()
    {
        Id = 11,
        WeaponType = ItemType.P250,
        Rarity = RarityType.Milspec,
        MinWear = 0.1f,
        MaxWear = 0.2f,
        Prices = [-1, 2, 1, -1, -1],
    };

    /// <summary>
    /// Has no skin name and a wear range of -1 to -1. Of its prices only the first is set.
    /// </summary>
    public static readonly WeaponTemplate BareKnife = new()
    {
        Id = 12,
        WeaponType = ItemType.Karambit,
        Rarity = RarityType.Extraordinary,
        MinWear = -1,
        MaxWear = -1,
        Prices = [500, -1, -1, -1, -1],
    };

    /// <summary>
    /// The wear range ends at 0.07 and only the first price is set, so the gloves differ by phase
    /// and not by grade.
    /// </summary>
    public static readonly WeaponTemplate PhasedGloves = new()
    {
        Id = 13,
        WeaponType = ItemType.MotoGloves,
        SkinNames = ["Tide"],
        Rarity = RarityType.Extraordinary,
        MaxWear = 0.07f,
        Prices = [1000, -1, -1, -1, -1],
        Phases = new(["I", "II", "III", "IV", "Opal"], ["a", "b", "c", "d", "e"], [1.5, 1, 1, 1, 4]),
    };

    public static readonly StickerTemplate Fox = new() { Id = 1, Rarity = RarityType.Classified, Price = 10 };
    public static readonly StickerTemplate Owl = new() { Id = 2, Rarity = RarityType.Milspec, Price = 4 };

    /// <summary>
    /// The first price is for the ordinary case and the second for the souvenir package, so this
    /// one costs 2 or 9.
    /// </summary>
    public static readonly CaseTemplate Crate = new()
    {
        Id = 5,
        Names = ["Harbour"],
        IsSouv = true,
        Items = [Pistol.Id, Rifle.Id],
        Price = [2, 9],
    };

    /// <summary>
    /// Static fields are initialised in the order they are written. This one has to stay below the
    /// templates it uses, or their ids would be read from null.
    /// </summary>
    public static readonly Catalogue All = new()
    {
        Weapons = [Rifle, Pistol, BareKnife, PhasedGloves],
        Stickers = [Fox, Owl],
        Cases = [Crate],
        WeaponList = new([Pistol.Id], [Rifle.Id], [BareKnife.Id], [PhasedGloves.Id]),
    };

    public static BareGame Start(Catalogue? catalogue = null)
    {
        var game = new BareGame();
        // The catalogue is in place before the player, whose Load runs at once and comes last,
        // after the other managers are installed.
        new DatabaseManager().Install().Catalogue = catalogue ?? All;
        new SDKLoader().Install();
        new ServerTime().Install();
        new PlayerData().Install().Load();
        return game;
    }

    /// <summary>
    /// Takes the wear first, unlike the generator, which takes it last.
    /// </summary>
    public static WeaponItem Make(this WeaponTemplate template, float wear = 0.1f, bool statrak = false, bool souvenir = false) =>
        WeaponGenerator.Generate(template, statrak, souvenir, wear);

    public static StickerItem Make(this StickerTemplate template) => new(template.Id, template.Price, template.Rarity);

    /// <summary>
    /// The list is filled at once, so the draws happen here and only once, however often the result
    /// is read.
    /// </summary>
    public static List<T> Draw<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>Checks how often each outcome came up, in percent and in the order of the outcomes.</summary>
    public static void AssertShares<T>(double[] percents, IReadOnlyCollection<T> outcomes, double tolerance = 1)
        where T : notnull
    {
        // An outcome that never came up has no entry, so it makes the number of shares differ from
        // the expected ones and fails the check. For example, 1400 of 2000 draws give a share of
        // 70. Sorting by key means the outcomes must be comparable.
        var shares = outcomes.CountBy(outcome => outcome)
            .OrderBy(each => each.Key)
            .Select(each => 100.0 * each.Value / outcomes.Count);
        // The tolerance is in percentage points, so 70 with a tolerance of 3 accepts 67 to 73.
        Assert.Equal(percents, shares, (expected, actual) => Math.Abs(expected - actual) <= tolerance);
    }
}

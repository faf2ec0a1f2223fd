/*
 * Cross-checks weapons, stickers, cases and pins against one another, mostly by comparing whole
 * sequences, so that a missing, surplus or repeated entry fails alike. The catalogue is loaded
 * once and shared, while xUnit makes a new instance, and so a new running game, for each test and
 * disposes it afterwards. Lookups by id go through the database singleton, which that game has to
 * have set up first.
 */
namespace Mirovale.Tests;

/// <summary>Holds the shipped catalogue to what the game relies on. This file: references, pictures and skins.</summary>
public sealed partial class CatalogueTests : IDisposable
{
    private static readonly Catalogue Shipped = Catalogue.Load(Path.Combine(AppContext.BaseDirectory, "assets", "catalogue"));

    private readonly BareGame game = SmallCatalogue.Start(Shipped);

    private static DatabaseManager Database => DatabaseManager.Instance;

    private static IEnumerable<CaseTemplate> SkinCases =>
        Shipped.Cases.Where(box => box.CaseType is not (CaseType.Sticker or CaseType.CaseOfCases));

    private static IEnumerable<CaseTemplate> CasesOnSale => Shipped.Cases.Where(box =>
        box.CaseType is CaseType.Case or CaseType.Collection or CaseType.Sticker or CaseType.Special);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_item_can_be_got_and_names_exactly_the_cases_that_hold_it()
    {
        // The left side is not sorted, so this also demands that the weapons stand in the
        // catalogue by ascending id without repeats.
        Assert.Equal(Shipped.Weapons.Select(skin => skin.Id), SkinCases.SelectMany(box => box.Items).Distinct().Order());
        Assert.All(Shipped.Weapons, skin => Assert.Equal(
            SkinCases.Where(box => box.Items.Contains(skin.Id)).Select(box => box.Id).Order(), skin.Collections.Order()));
        // With no Distinct here, a sticker held by two sticker cases fails, whereas a skin may be
        // in several cases.
        Assert.Equal(Shipped.Stickers.Select(sticker => sticker.Id).Order(), ItemsOf(CaseType.Sticker).Order());

        var won = ItemsOf(CaseType.CaseOfCases).ToList();
        Assert.All(won, id => Assert.NotNull(Database.GetCase(id)));
        Assert.All(Shipped.Cases.Where(box => box.CaseType is CaseType.ValueCase or CaseType.PatternCase),
            box => Assert.Contains(box.Id, won));
    }

    [Fact]
    public void Every_picture_is_in_its_bundle()
    {
        var loader = new AssetBundleLoader().Install();
        loader.InitFromStreamingAssets();
        // Loading goes on over frames, so the game has to be played until it ends; sprites asked
        // for earlier could still be missing.
        game.PlayUntil(() => loader.Result != AssetBundleLoader.ResultState.InProgress);

        Assert.NotNull(Database.GetWeaponRareSprite());
        Assert.All(Shipped.Weapons.SelectMany(skin => (skin.Phases?.Images ?? []).Append(skin.Image)),
            image => Assert.NotNull(Database.GetWeaponSprite(image)));
        Assert.All(Shipped.Cases, box => Assert.NotNull(box.GetSprite(souvenir: false)));
        Assert.All(Shipped.Cases.Where(box => box.IsSouv), box => Assert.NotNull(box.GetSprite(souvenir: true)));
        Assert.All(Shipped.Stickers, sticker => Assert.NotNull(Database.GetStickerSprite(sticker.Image)));
        Assert.All(Shipped.Pins, pin => Assert.NotNull(Database.GetPinSprite($"{pin.Id}")));
    }

    [Fact]
    public void Every_weapon_type_has_skins_and_no_two_skins_or_guns_of_a_case_look_alike()
    {
        Assert.Equal(
            Enum.GetValues<ItemType>().Where(type => type >= 0),
            Shipped.Weapons.Select(skin => skin.WeaponType).Distinct().Order());
        Assert.Distinct(Shipped.Weapons.Select(skin => (skin.WeaponType, skin.Name)));
        // Only names are compared, so two different guns in one case may not share a finish. Types
        // that IsWeapon turns down are left out and may repeat a name.
        Assert.All(SkinCases.Where(box => box.CaseType is CaseType.Case or CaseType.Collection), box =>
            Assert.Distinct(SkinsOf(box).Where(skin => ItemTypeHelper.IsWeapon(skin.WeaponType)).Select(skin => skin.Name)));
    }

    [Fact]
    public void Each_variant_of_a_skin_is_priced_in_exactly_the_grades_it_reaches() => Assert.All(Shipped.Weapons, skin =>
    {
        // A skin without wear counts as reaching grade 0 alone, which gives true, false, false and
        // so on. The comparison below covers length too, so each price list needs exactly
        // WEAR_GRADES entries, with zero where a grade is out of reach.
        var reached = Enumerable.Range(0, Util.WEAR_GRADES).Select(grade => skin.HasWear ? skin.ReachesGrade(grade) : grade == 0);
        Assert.All(VariantsOf(skin), variant =>
            Assert.Equal(reached, skin.GetPrices(variant.Statrak, variant.Souvenir).Select(price => price > 0)));
        Assert.True(skin.PhaseCount is 0 or 5 or 7);
    });

    [Fact]
    public void A_case_that_promises_a_variant_holds_only_skins_that_have_it()
    {
        Assert.All(SkinCases.Where(box => box.IsSouv).SelectMany(SkinsOf), skin => Assert.True(skin.Souvenier));
        Assert.All(SkinCases.Where(box => box is SpecialCaseTemplate { StatrakOnly: true }).SelectMany(SkinsOf),
            skin => Assert.True(skin.Statrak));
    }

    [Fact]
    public void Every_trade_up_input_has_results_in_its_first_collection() =>
        Assert.All(Shipped.Weapons.Where(skin => skin.IsTradeup), input =>
        {
            // Only the first entry counts, so the order of a skin's collections matters, and a
            // trade-up skin must have at least one.
            var collection = Database.GetCase(input.Collections[0])!;
            var results = SkinsOf(collection).Where(skin => skin.Rarity == input.Rarity + 1).ToList();
            Assert.NotEmpty(results);
            // An input that can be StatTrak needs every result to allow StatTrak, not just one of
            // them.
            Assert.All(results, result => Assert.True(result.Statrak || !input.Statrak));
        });

    [Fact]
    public void New_cases_go_on_sale_at_every_rank_up_to_17_and_none_later() =>
        Assert.Equal(Enumerable.Range(0, 18), CasesOnSale.Select(box => box.UnlLevel).Distinct().Order());

    private static IEnumerable<int> ItemsOf(CaseType kind) =>
        Shipped.Cases.Where(box => box.CaseType == kind).SelectMany(box => box.Items);

    private static IEnumerable<WeaponTemplate> SkinsOf(CaseTemplate box) => box.Items.Select(id => Database.GetWeapon(id)!);

    /// <summary>
    /// Distinct removes the plain pairs that absent variants collapse into: a skin with StatTrak
    /// only gives (false, false) and (true, false). No pair has both flags set.
    /// </summary>
    private static IEnumerable<(bool Statrak, bool Souvenir)> VariantsOf(WeaponTemplate skin) =>
        new[] { (false, false), (skin.Statrak, false), (false, skin.Souvenier) }.Distinct();
}

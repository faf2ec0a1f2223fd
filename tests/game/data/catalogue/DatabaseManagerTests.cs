/*
 * Checks how the catalogue lists cases and draws random cases and skins by price. The small
 * catalogue is extended with copies of Rifle and Crate that differ in one or a few properties, so
 * an expected id shows which property decided. Random picks are repeated and reduced to the set of
 * ids that occurred.
 */
using static Mirovale.Tests.SmallCatalogue;

namespace Mirovale.Tests;

public sealed class DatabaseManagerTests : IDisposable
{
    /// <summary>
    /// Id 900 is a copy of Rifle with the same prices, yet no draw below may return it.
    /// </summary>
    private readonly BareGame game = Start(All with
    {
        Weapons = [.. All.Weapons, Rifle with { Id = 900 }, Rifle with { Id = 14, Statrak = false }],
        Cases =
        [
            Crate with { Id = 9, UnlLevel = 1, Price = [30] },
            Crate with { Id = 8, UnlLevel = 1, CaseType = CaseType.CaseOfCases },
            new ValueCaseTemplate { Id = 7, UnlLevel = 1 },
            new SpecialPatternCaseTemplate { Id = 6, UnlLevel = 1 },
            Crate,
        ],
    });

    private static DatabaseManager Database => DatabaseManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cases_are_listed_by_rank_then_in_file_order_and_won_kinds_are_no_unlocks()
    {
        // Id 5 has no unlock level set and comes first; the rest share level 1 and keep the order
        // above.
        Assert.Equal([5, 9, 8, 7, 6], Database.GetCasesSortedByUnlLevel().Select(box => box.Id));
        Assert.Equal([9, 8], Database.GetCasesAtUnlockLevel(1).Select(box => box.Id));
    }

    [Fact]
    public void A_random_case_is_an_ordinary_one_within_the_range()
    {
        // Both ends of the range count: 30 still admits id 9 and 29 does not, while 2 still admits
        // id 5. Id 8 also costs 2 but is a case of cases.
        Assert.Equal([5, 9], Outcomes(() => Database.GetRandomCase(0, 30).Id));
        Assert.Equal([5], Outcomes(() => Database.GetRandomCase(2, 29).Id));
    }

    /// <summary>
    /// Id 14 has no StatTrak, so it drops out of the second row. With both variants asked, id 10 is
    /// judged on its StatTrak prices of 110 to 150 and misses the range, while id 14 matches by its
    /// souvenir prices.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 10, new[] { 10, 11, 14 })]
    [InlineData(true, false, 0, 5000, new[] { 10 })]
    [InlineData(false, true, 200, 300, new[] { 10, 14 })]
    [InlineData(true, true, 200, 300, new[] { 14 })]
    public void A_random_skin_is_judged_on_the_prices_of_the_asked_variant(
        bool statrak, bool souvenir, int min, int max, int[] ids) =>
        Assert.Equal(ids, Outcomes(() => Database.GetRandomWeaponTemplate(statrak, souvenir, min, max).Id));

    [Fact]
    public void A_range_without_candidates_is_logged_and_gives_the_nearest()
    {
        var errors = game.ExpectErrors("is priced from");

        // The price 30 is 5 above the range and 2 is 18 below it, so id 9 is nearer. Likewise the
        // knife at 500 is nearer to 600 than the gloves at 1000 are to 700.
        Assert.Equal(9, Database.GetRandomCase(20, 25).Id);
        Assert.Same(BareKnife, Database.GetRandomWeaponTemplate(600, 700));
        Assert.Equal(2, errors.Count);
    }

    /// <summary>
    /// With two or three candidates, 200 draws practically never miss one. Sorting removes the
    /// random order.
    /// </summary>
    private static IEnumerable<int> Outcomes(Func<int> pick) => Draw(200, pick).Distinct().Order();
}

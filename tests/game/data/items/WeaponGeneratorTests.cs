/*
 * Checks how skins are generated: their wear, price, phase and acquisition counter. Rules that
 * hold for each draw are tested on a few hundred random skins, while chances are compared as
 * percentage shares over 20,000 or more draws. Templates with special prices or phases are made as
 * copies of the catalogue's rifle, which itself stays unchanged.
 */
using static Mirovale.Tests.SmallCatalogue;

namespace Mirovale.Tests;

public sealed class WeaponGeneratorTests : IDisposable
{
    private readonly BareGame game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_form_makes_skins_that_a_load_leaves_as_they_are()
    {
        var skins = All.Weapons.SelectMany(wt => Draw<WeaponItem[]>(200, () =>
        [
            WeaponGenerator.Generate(wt, isStatrack: true, isSouvenier: false),
            WeaponGenerator.Generate(wt, false, true, Rng.Range(0f, 1f)),
            WeaponGenerator.Generate(wt, false, false, WeaponGenerator.GetRandomFloatByIndex(wt, Rng.Range(0, 5))),
            WeaponGenerator.Generate(wt, false, false, 0, 5000, setTimeCounter: false),
        ]));

        Assert.All(skins.SelectMany(each => each), skin =>
        {
            // InitData works on the skin in place, so the generated values have to be copied out
            // first.
            var made = (skin.FloatVal, skin.Price, skin.PhaseIdx);
            skin.InitData();
            Assert.Equal(made, (skin.FloatVal, skin.Price, skin.PhaseIdx));
            Assert.True(skin.Price > 0);
        });
    }

    [Fact]
    public void Souvenir_wins_over_StatTrak()
    {
        var skin = Rifle.Make(0.5f, statrak: true, souvenir: true);

        Assert.Equal((false, true, 210d), (skin.Statrak, skin.Souvenier, skin.Price));
    }

    [Fact]
    public void A_drop_never_lands_in_a_grade_without_a_price()
    {
        // A price of -1 marks a grade without a price. The two priced grades end at a wear of
        // 0.15, hence the upper bound below.
        var gappy = Rifle with { Prices = [9, 8, -1, -1, -1] };

        var drops = Draw(200, () => WeaponGenerator.Generate(gappy, false, false));

        Assert.All(drops, skin => Assert.InRange(skin.FloatVal, 0, 0.15f));
    }

    [Theory]
    [InlineData(0.2f, 0.149f, 8)]
    [InlineData(0.4f, 0.451f, 5)]
    [InlineData(0.9f, 0.9f, 5)]
    public void A_given_wear_moves_to_the_nearest_priced_grade(float given, float wear, double price)
    {
        // Wear 0.2 is 0.05 above the second grade and 0.25 below the last, so it moves down to
        // just inside 0.15. For 0.4 the distances are reversed and it moves up past 0.45. Wear 0.9
        // already has a price and stays.
        var skin = (Rifle with { Prices = [9, 8, -1, -1, 5] }).Make(given);

        Assert.Equal(wear, skin.FloatVal, 1e-6f);
        Assert.Equal(price, skin.Price);
    }

    [Fact]
    public void A_price_range_picks_evenly_among_the_grades_inside_it()
    {
        var skin = Rifle with { Prices = [90, 40, 70, 55, 10] };

        // Both ends of the range count: 40 and 55 fit, while 90, 70 and 10 do not, which leaves
        // two grades at half each.
        AssertShares([50, 50], Draw(20_000, () => WeaponGenerator.Generate(skin, false, false, 40, 55, true).Price));
    }

    [Fact]
    public void Content_without_a_fitting_price_is_logged_and_still_yields_a_skin()
    {
        var errors = game.ExpectErrors("price");

        // The rifle has no grade between 60 and 70 and falls back to a price of 50; without prices
        // the result is 0. Together the calls log two errors.
        Assert.Equal(50, WeaponGenerator.Generate(Rifle, false, false, 60, 70, true).Price);
        Assert.Equal(0, WeaponGenerator.Generate(Rifle with { Prices = WeaponTemplate.NO_PRICES }, false, false).Price);
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void Only_a_stamped_skin_moves_the_acquisition_counter()
    {
        var first = Rifle.Make();
        var unstamped = WeaponGenerator.Generate(Rifle, false, false, 0, 100, setTimeCounter: false);

        // Fox is made last and gets the number right after the first skin's, so the unstamped skin
        // in between used none up.
        Assert.Equal((0, first.TimeCounter + 1), (unstamped.TimeCounter, Fox.Make().TimeCounter));
    }

    [Theory]
    [InlineData(new double[] { 24, 24, 24, 23, 5 })]
    [InlineData(new double[] { 20, 20, 20, 20, 6, 6, 8 })]
    [InlineData(new double[] { 50, 50 })]
    public void Phases_come_up_by_the_table_for_their_number(double[] percents)
    {
        // The names are left null because the number of phases alone selects the table.
        var skin = Rifle with { Phases = new(new string[percents.Length], [], []) };

        AssertShares(percents, Draw(30_000, () => WeaponGenerator.GenerateWeaponPhase(skin)));
    }

    [Fact]
    public void Named_phases_are_alike_and_unknown_names_give_the_first()
    {
        var phases = Draw(20_000, () => WeaponGenerator.GenerateWeaponPhase(PhasedGloves, ["Opal", "II", "Jade"]));

        // Opal is phase 4 and II is phase 1; the unknown Jade is passed over. The usual table
        // would give these two 5 and 24 percent, but named phases share evenly.
        Assert.Equal([1, 4], phases.Distinct().Order());
        AssertShares([50, 50], phases);
        Assert.Equal(0, WeaponGenerator.GenerateWeaponPhase(PhasedGloves, ["Jade"]));
    }
}

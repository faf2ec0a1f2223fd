/*
 * Tests the economy of the shipped game content: that price ranges are not empty, that printed
 * odds add up, and that cases return a reasonable part of their price. The tests go through the
 * shipped cases, wheel ranges and offers, so a change to that data can fail them without a change
 * in code. DropOdds supplies the average drops and worths, and the helpers at the end turn upgrade
 * levels into values and price ranges.
 */
namespace Mirovale.Tests;

// Odds, returns, and the price ranges that the game picks from.
public sealed partial class CatalogueTests
{
    private static PlayerUpgrades Upgrades => PlayerData.Instance.Upgrades;

    [Fact]
    public void Every_range_that_the_game_picks_a_skin_from_has_one()
    {
        // Both reward cycles count, since each day's range has to yield a skin.
        var days = PlayerDailyReward.DaysOf(cycle: 0).Concat(PlayerDailyReward.DaysOf(cycle: 1));
        Assert.All(days, day => Pick((day.MinValue, day.MaxValue)));
        Pick((LuckyWheel.FIRST_SPIN_RANGE.Min, LuckyWheel.FIRST_SPIN_RANGE.Max));
        Assert.All(WheelRanges(PlayerUpgrades.KEY_WHEEL_SKIN), range => Pick(range));
        Assert.All(SkinsJackpotRules.PriceRanges, range =>
        {
            Pick(range);
            Pick(range, statrak: true);
            Pick(range, souvenir: true);
        });

        // Asks the game's own picker for a skin and requires at least one of its prices, for the
        // chosen variant, to lie in the range. A picker that falls back to a skin outside the
        // range therefore fails.
        static void Pick((double Min, double Max) range, bool statrak = false, bool souvenir = false) => Assert.Contains(
            Database.GetRandomWeaponTemplate(statrak, souvenir, range.Min, range.Max).GetPrices(statrak, souvenir),
            price => price >= range.Min && price <= range.Max);
    }

    [Fact]
    public void Every_range_that_the_game_picks_a_case_from_has_one()
    {
        // The upgrade's value is the upper price limit at that level, and the lower limit is 0.
        var clickerRanges = ValuesOf(PlayerUpgrades.KEY_CLICKERCASE).Select(highest => (Min: 0.0, Max: highest));
        Assert.All(clickerRanges.Concat(WheelRanges(PlayerUpgrades.KEY_WHEEL_CASE)), range =>
            Assert.InRange(Database.GetRandomCase(range.Min, range.Max).Price[0], range.Min, range.Max));
    }

    [Fact]
    public void Printed_odds_give_every_item_a_chance_and_sum_to_100() =>
        Assert.All(Shipped.Cases.OfType<ExplicitOddsCaseTemplate>().Where(box => !box.HasNormalOdds), box =>
        {
            // As many positive odds as items are needed, so an item with a chance of 0 fails even
            // if the sum is right.
            Assert.Equal(box.Items.Count, box.Probabilities.Count(percent => percent > 0));
            Assert.Equal(100, box.Probabilities.Sum(), tolerance: 0.001);
        });

    [Fact]
    public void Every_phase_in_a_pattern_case_is_as_likely_as_any_other() =>
        Assert.All(Shipped.Cases.OfType<SpecialPatternCaseTemplate>(), box =>
        {
            // A skin's chance must grow with the number of its phases that the case allows. Two
            // skins with 1 and 3 such phases make 4 in all, so each phase gets 25 percent and the
            // skins need 25 and 75.
            var phases = SkinsOf(box).Select(skin => skin.Phases!.IndexesOf(box.PhaseNames).Count).ToList();
            Assert.All(box.Probabilities.Zip(phases),
                item => Assert.Equal(100.0 / phases.Sum(), item.First / item.Second, 0.001));
        });

    [Fact]
    public void A_value_case_pays_inside_its_range() => Assert.All(Shipped.Cases.OfType<ValueCaseTemplate>(), box =>
        Assert.All(SkinsOf(box), skin =>
        {
            // One price inside the range is enough; a skin's other prices may lie outside it.
            Assert.Contains(skin.Prices, price => price >= box.MinPrice && price <= box.MaxPrice);
            Assert.Null(skin.Phases);
        }));

    [Theory]
    [InlineData(0, 0.9)]
    [InlineData(10, 1.15)]
    public void A_case_on_sale_returns_a_fair_share_of_its_price(int upgradeLevel, double highest)
    {
        var odds = DropOdds.AtUpgradeLevel(Database, Upgrades, upgradeLevel);

        // A case priced at 10 must drop between 6 and 9 on average at level 0, and may reach 11.5
        // at level 10, where opening it can pay on average.
        Assert.All(CasesOnSale, box => Assert.InRange(odds.AverageDrop(box) / box.Price[0], 0.6, highest));
        // Souvenir drops are measured against the second price, which is the one for souvenir
        // cases.
        Assert.All(CasesOnSale.Where(box => box.IsSouv),
            box => Assert.InRange(odds.AverageDrop(box, souvenir: true) / box.Price[1], 0.6, highest));
    }

    [Fact]
    public void The_rounds_of_a_battle_return_a_fair_share_of_its_price()
    {
        var odds = DropOdds.AtUpgradeLevel(Database, Upgrades, 0);

        // The average drop of one case is multiplied by the offer's count. Five cases that average
        // 1.4 for a price of 10 return 0.7, which passes.
        Assert.All(CaseBattleCase.Offers, offer =>
            Assert.InRange(offer.Count * odds.AverageDrop(offer.Template) / offer.Price, 0.6, 1));
    }

    [Fact]
    public void The_first_case_in_the_market_is_cheap_and_its_tutorial_drop_is_pleasant()
    {
        // Other case types are passed over, even if they come earlier in the order of unlock
        // levels.
        var first = Database.GetCasesSortedByUnlLevel().First(box => box.CaseType == CaseType.Case);

        var drop = new CaseOpen(first, souvenier: false).GenerateReward(1, isTutorial: true)[0].Template;

        Assert.Equal(0, first.UnlLevel);
        Assert.InRange(first.Price[0], 0, 2.5);
        // Prices of 0 are left out, and each remaining one, StatTrak or not, must lie from 8 to
        // 30.
        Assert.All(drop.Prices.Concat(drop.PricesStatrak).Where(price => price > 0), price => Assert.InRange(price, 8, 30));
        Assert.Null(drop.Phases);
    }

    [Fact]
    public void Each_offer_tier_is_dearer_than_the_one_before()
    {
        var tiers = Shipped.WeaponList.Tiers
            .Select(ids => ids.Select(id => DropOdds.Worth(Database.GetWeapon(id)!, statrak: false)))
            .ToList();

        // Compares neighbouring tiers, which may not even touch: worths of 1 to 3 and 4 to 9 pass,
        // but 1 to 4 and 4 to 9 fail.
        Assert.All(tiers.Zip(tiers.Skip(1)), pair => Assert.True(pair.First.Max() < pair.Second.Min()));
    }

    private static List<double> ValuesOf(string key)
    {
        var upgrade = Upgrades.GetUpgrade(key);
        // Level 0 counts as well, so a MaxLevel of 3 gives four values.
        return [.. Enumerable.Range(0, upgrade.MaxLevel + 1).Select(level => (double)upgrade.GetValueAtLevel(level))];
    }

    /// <summary>
    /// Each value ends one range and starts the next: 5, 10, 20 become (0, 5), (5, 10) and (10,
    /// 20). Zip drops the surplus last start.
    /// </summary>
    private static IEnumerable<(double Min, double Max)> WheelRanges(string key) => ValuesOf(key).Prepend(0).Zip(ValuesOf(key));
}

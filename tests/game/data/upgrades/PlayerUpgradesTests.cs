/*
 * Checks the upgrade levels, which range from 0 to 10, and their two stores: preferences and a
 * cloud record. A new PlayerUpgrades reads its levels from the preferences, so building a second
 * one shows what was really saved. The cloud record is laid over the levels already held and
 * reaches the preferences only with the next Save.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

public sealed class PlayerUpgradesTests : IDisposable
{
    private readonly BareGame game = SmallCatalogue.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_upgrade_climbs_ten_levels_stops_there_and_is_saved()
    {
        var upgrades = new PlayerUpgrades();
        foreach (var upgrade in upgrades.All)
        {
            // Eleven presses are one more than there are levels, so the last must do nothing.
            // Level 10 must still give a different value from level 9, or its price would buy
            // nothing.
            for (var press = 0; press < 11; press++)
                upgrade.Upgrade();
            Assert.Equal((0f, "Max"), (upgrade.GetCurrentPrice(), upgrade.GetCurrentPriceStr()));
            Assert.NotEqual(upgrade.GetValueAtLevel(9), upgrade.GetCurrentValue());
        }

        upgrades.Save();
        // The statistic is the sum of all levels: 230 means twenty-three upgrades at ten each.
        Assert.Equal(230, new PlayerUpgrades().GetTotalUpgradesStat());
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 10)]
    public void A_stored_level_is_brought_into_range(int stored, int level)
    {
        PlayerPrefs.SetInt(PlayerUpgrades.KEY_CRITICAL, stored);

        Assert.Equal(level, new PlayerUpgrades().GetUpgrade(PlayerUpgrades.KEY_CRITICAL).CurrLevel);
    }

    [Fact]
    public void A_cloud_record_sets_only_the_levels_it_names()
    {
        var upgrades = new PlayerUpgrades();
        upgrades.GetUpgrade(PlayerUpgrades.KEY_PERCLICK).Upgrade();

        // The critical upgrade gets 4, the unknown name is passed over, and the upgrade that the
        // record does not mention keeps its 1, which makes 5 in total.
        upgrades.LoadFromJSON(JsonNode.Parse("""[{"n":"pu_critical","v":4},{"n":"pu_gone","v":2}]"""));
        upgrades.Save();

        Assert.Equal((5, 4), (upgrades.GetTotalUpgradesStat(), PlayerPrefs.GetInt("pu_critical")));
        Assert.Contains("""{"n":"pu_critical","v":4}""", upgrades.SaveToJSON().ToJsonString());
    }

    [Fact]
    public void A_malformed_cloud_record_changes_no_level()
    {
        var upgrades = new PlayerUpgrades();

        // The first entry is valid and only the second, a bare 7, is not. The total of 0 shows
        // that nothing is applied until the whole record has been read.
        Assert.ThrowsAny<Exception>(() => upgrades.LoadFromJSON(JsonNode.Parse("""[{"n":"pu_critical","v":4},7]""")));
        Assert.Equal(0, upgrades.GetTotalUpgradesStat());
    }
}

/*
 * Checks how statistics are stored, read back and worked out. They have two stored forms, keys in
 * a save file and a JSON array, and both must give the same values. Some statistics are derived
 * from the player's belongings, so they are recalculated on request and not stored. The fixture
 * starts a game with the small catalogue, whose few skins make the inventory totals predictable.
 */
using System.Text.Json.Nodes;
using static Mirovale.Tests.SmallCatalogue;

namespace Mirovale.Tests;

public sealed class PlayerStatsTests : IDisposable
{
    private readonly BareGame game = Start();
    private readonly SaveFile file = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_stored_forms_keep_every_digit_and_leave_out_derived_statistics()
    {
        var stats = new PlayerStats(file);
        // This number needs all its digits to survive as a float, so a shortened text form would
        // show up here. The chips value is derived, and after loading it must be back at 0
        // although 5 was set.
        stats.ChangeValue(StatId.MoneyEarned, 123456.79f);
        stats.SetValue(StatId.CurrentChips, 5);
        stats.SaveES3();

        Assert.All([new PlayerStats(file), new PlayerStats(stats.Save(), file)], loaded =>
        {
            Assert.Equal(123456.79f, loaded.GetStat(StatId.MoneyEarned).Value);
            Assert.Equal(0, loaded.GetStat(StatId.CurrentChips).Value);
        });
        Assert.StartsWith("""[{"id":100,"val":"10","ord":3,"t":1},{"id":101,"val":"123456.79",""", stats.Save().ToJsonString());
    }

    [Fact]
    public void An_old_record_keeps_its_values_and_gains_the_newer_statistics()
    {
        // The fraction of 12.9 is cut off when shown, giving 12c, and the unreadable text counts
        // as 0. The stored order numbers 3 and 6 are not relied on: the casino page must come out
        // numbered 1 to 23 without gaps, including statistics the record lacks.
        var old = JsonNode.Parse("""[{"id":301,"val":12.9,"ord":3,"t":2},{"id":302,"val":"lots","ord":6,"t":0}]""");

        var stats = new PlayerStats(old, file);

        Assert.Equal("12c", stats.GetStat(StatId.ChipsWon).GetFormattedValue());
        Assert.Equal(0, stats.GetStat(StatId.RouletteBets).Value);
        Assert.Equal(Enumerable.Range(1, 23), stats.StatsCasino.Select(stat => stat.Order));
    }

    [Fact]
    public void Saved_statistics_without_a_version_are_refused()
    {
        new PlayerStats(file).SaveES3();
        // Only the version is removed and the values stay. The load must throw instead of reading
        // them in an unknown layout.
        file.DeleteKey("version");

        Assert.Throws<InvalidDataException>(() => new PlayerStats(file));
    }

    [Fact]
    public void The_inventory_page_describes_what_is_held()
    {
        var player = PlayerData.Instance;
        var decorated = Rifle.Make(statrak: true);
        decorated.ApplySticker(Fox.Id);
        player.Inventory.AddWeapons([decorated, Rifle.Make(statrak: true), Rifle.Make(souvenir: true), Owl.Make()]);

        // Has to run after the weapons are added, since it takes the figures from the inventory as
        // it stands. The first two belong together: 529 in total over 4 skins is 132.25 each.
        player.Stats.UpdateNonSaveStats();

        Assert.Equal([529, 132.25f, 4, 3, 1, 2, 1], player.Stats.StatsInventory.Take(7).Select(stat => stat.Value));
    }
}

/*
 * Reads back the analytics file after real calls and checks its events. The file holds one JSON
 * object on each line, with an event name, parameters and sometimes a user. Most tests log through
 * the running game, while the size test writes with its own small log into the same data folder,
 * so both are read by the same helpers.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

/// <summary>What the analytics file holds.</summary>
public sealed class AnalyticsTests
{
    [Fact]
    public void The_services_start_once_a_run_and_only_an_online_run_names_its_user()
    {
        using var server = new TestServer();
        using var game = new OnlineGame(server);
        // The first start-up runs offline and the second online, yet they belong to one run, so
        // each service and the counter appear once.
        game.Network.Cut();
        game.StartUp();
        game.Network.Heal();
        game.StartUp();
        Assert.Equal(["socialAppActivation", "attributionStart", "counter"], Events(game).Select(entry => $"{entry["event"]}"));

        // A relaunch begins a new run on the same file, which adds a second counter, this time
        // online and with the account's id.
        game.Relaunch();
        game.StartUp();

        Assert.Equal(
            [("Offline Plays", null), ("Online Plays", game.Account.AccountId)],
            Events(game, "counter").Select(entry => ((string?)entry["parameters"]!["name"], (string?)entry["user"])));
    }

    [Fact]
    public void The_first_tutorial_reports_its_start_its_steps_from_1_and_its_end()
    {
        using var game = SmallCatalogue.Start();
        // In the first tutorial, steps from 0 are reported one higher, so 0 becomes 1 and 4
        // becomes 5. Steps 5 and 7 both become the end mark -2, and -1 stays as the start.
        foreach (var step in new[] { -1, 0, 4, 5, 7 })
            Analytics.Current.LogTutorial(TutorialType.CaseOpen, step);
        // Another tutorial goes out under a different event name and keeps its step as given.
        Analytics.Current.LogTutorial(TutorialType.Quests, 5);

        Assert.Equal([-1, 1, 5, -2, -2], Events(game, "tutorialStep").Select(entry => (int)entry["parameters"]!["step"]!));
        Assert.Equal("""{"type":"Quests","step":5}""", Assert.Single(Events(game, "tutorial"))["parameters"]!.ToJsonString());
    }

    [Fact]
    public void A_new_rank_reports_money_chips_and_inventory_as_one_whole_amount()
    {
        using var game = SmallCatalogue.Start();
        var player = PlayerData.Instance;
        // The worth is worked out before the owl is added, so that startingWorth leaves it out.
        player.Inventory.CalculateInventoryWorth();
        var startingWorth = (int)player.Inventory.TotalPrice;
        player.ChangeMoney(0.5m);
        player.ChangeCoins(250);
        player.Inventory.AddWeapon(SmallCatalogue.Owl.Make(), false);

        Analytics.Current.LogRankUp(3);

        // Money, chips and the owl together come to 17 above the starting worth, reported as one
        // whole number despite the half in the money.
        Assert.Equal(startingWorth + 17, (int)Assert.Single(Events(game, "levelUp"))["parameters"]!["currencyValue"]!);
    }

    [Fact]
    public void The_file_stays_within_its_bound_and_keeps_the_latest_events_whole()
    {
        using var game = new BareGame();
        var log = new AnalyticsLog(game.Device.DataFolder, game.Clock, maxBytes: 1000);

        for (var number = 0; number < 100; number++)
        {
            // NaN has no form in JSON, so the reading below also shows that such a value does not
            // spoil its line.
            log.Record("event", new { number, reward = double.NaN });
            Assert.InRange(new FileInfo(FileOf(game)).Length, 1, 1000);
        }

        var kept = Events(game).Select(entry => (int)entry["parameters"]!["number"]!).ToList();
        // The kept numbers must run without a gap up to 99: if the first kept is 90, exactly 90 to
        // 99 are expected. A cut line would already fail to parse.
        Assert.Equal(Enumerable.Range(kept[0], 100 - kept[0]), kept);
    }

    private static string FileOf(BareGame game) => Path.Combine(game.Device.DataFolder, AnalyticsLog.FILE_NAME);

    /// <summary>
    /// The file is read when this is called, but its lines are parsed only as the result is walked.
    /// Without a name it gives all events.
    /// </summary>
    private static IEnumerable<JsonNode> Events(BareGame game, string? name = null) => File.ReadAllLines(FileOf(game))
        .Select(line => JsonNode.Parse(line)!)
        .Where(entry => name is null || (string?)entry["event"] == name);
}

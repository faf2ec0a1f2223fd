/*
 * Plays account transfer, promo code lookup and the daily reminder through complete games. The
 * tests stand in the abstract class, and its two nested subclasses pass only the server flag, so
 * xUnit runs each test once per configuration. Each test starts its own game, and the transfer
 * test starts two on one server.
 */
namespace Mirovale.Tests;

/// <summary>The online services inside the whole game.</summary>
public abstract class OnlinePlayTests(bool likeProduction)
{
    public sealed class OnLocalDefaults() : OnlinePlayTests(likeProduction: false);

    public sealed class OnProductionDefaults() : OnlinePlayTests(likeProduction: true);

    [Fact]
    public void An_account_moves_to_another_data_folder_with_its_inventory()
    {
        using var oldDevice = new TestGame(likeProduction: likeProduction).StartRich();
        var inventory = oldDevice.Player.Inventory.Save().ToJsonString();
        Assert.Equal("", oldDevice.Await(oldDevice.Player.SaveToClound));
        Assert.True(oldDevice.Await(NakamaManager.Instance.MigrateAccountOldDevice));
        var transferId = NakamaManager.Instance.AccountInfo!.CustomId;

        // The second game shares the first one's server but starts on an account with nothing
        // saved, so the load below must fail before the take-over and succeed after it.
        using var newDevice = new TestGame(seed: 2, oldDevice.Server).Start();
        Assert.False(newDevice.Await(newDevice.Player.LoadFromClound));
        var result = newDevice.Await(() => NakamaManager.Instance.MigrateAccountWithCustomID(transferId));
        Assert.Equal(NakamaManager.MIGRATION_OK, result);
        Assert.True(newDevice.Await(newDevice.Player.LoadFromClound));

        Assert.Equal(inventory, newDevice.Player.Inventory.Save().ToJsonString());
    }

    [Fact]
    public void A_failed_promo_code_lookup_is_shown_as_an_error()
    {
        using var game = new TestGame(likeProduction: likeProduction).Start();
        game.StopServer();

        Assert.Null(game.Await(() => NakamaManager.Instance.CheckPromoCode("code")));

        var shown = game.Texts(game.WaitForDialog<InfoDialog>());
        Assert.Contains(Localization.Get("Server.Error.NoAnswer"), shown, StringComparison.Ordinal);
    }

    [Fact]
    public void A_game_left_in_the_background_reminds_of_the_daily_reward()
    {
        using var game = new TestGame(likeProduction: likeProduction).Start();
        game.Player.DailyReward.ClaimReward();

        // The reward was claimed just before, so five hours away end before the reminder is due,
        // while the further day passes it.
        game.Pause(TimeSpan.FromHours(5));
        game.Play(1);
        Assert.Empty(game.Shell.Notified);

        game.Pause(TimeSpan.FromDays(1));
        Assert.Single(game.Shell.Notified);
    }
}

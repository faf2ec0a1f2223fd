/*
 * Signs one device in, lets it take over accounts made on other devices, and breaks the network at
 * chosen calls. The constructor notes the device's own account, against which a failed take-over
 * is judged. AccountOnAnotherDevice supplies the account and its transfer id, TakeOver uses the
 * id, and AccountAtNextSignIn shows which account the device has afterwards.
 */
namespace Mirovale.Tests;

/// <summary>Taking an account over on another device, and what a broken take-over leaves behind.</summary>
public abstract class TransferTests : IDisposable
{
    /// <summary>
    /// The leading slash matters: paths are compared by their end, and without it the unlink path
    /// would count as a link too.
    /// </summary>
    private const string LINK = "/link/device";
    private const string UNLINK = "/unlink/device";

    private readonly TestServer server;
    private readonly OnlineGame game;
    private readonly string ownAccount;

    private TransferTests(bool likeProduction)
    {
        server = new TestServer(likeProduction: likeProduction);
        game = new OnlineGame(server);
        game.Login();
        ownAccount = game.Account.AccountId!;
    }

    public sealed class OnLocalDefaults() : TransferTests(likeProduction: false);

    public sealed class OnProductionDefaults() : TransferTests(likeProduction: true);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_device_takes_over_one_account_after_another_even_with_an_expired_session()
    {
        // Each round starts from the account won in the round before, so a device that was moved
        // once must be able to move again.
        for (var round = 0; round < 3; round++)
        {
            var (account, transferId) = AccountOnAnotherDevice();
            ExpireSession();

            Assert.Equal(NakamaManager.MIGRATION_OK, TakeOver(transferId));

            Assert.Equal(account, game.Account.AccountId);
            Assert.Equal(4, game.Await(game.Account.LoadPlayerData)!.Count);
            Assert.Equal(account, AccountAtNextSignIn());
            Assert.DoesNotContain(game.Logged, line => line.Contains(transferId, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void An_unknown_transfer_id_leaves_the_device_on_its_account()
    {
        Assert.Equal(ServerResult.NOT_FOUND, TakeOver("no-such-transfer-id"));
        Assert.Equal(ownAccount, AccountAtNextSignIn());
    }

    [Fact]
    public void A_take_over_goes_on_when_the_screen_that_began_it_is_gone()
    {
        var (account, transferId) = AccountOnAnotherDevice();
        // Another game has run in between, so this game's stage is made current before the node is
        // built.
        game.Stage.MakeCurrent();
        var screen = new Node();
        game.Stage.Scene.Add(screen);

        screen.Run(() => game.Account.MigrateAccountWithCustomID(transferId));
        screen.Remove();

        game.PlayUntil(() => game.Account.AccountId == account);
    }

    [Fact]
    public void A_failed_link_to_the_new_account_restores_the_old_link_at_once()
    {
        var (_, transferId) = AccountOnAnotherDevice();
        // The count includes the request in hand, so only the second link call is lost: a later
        // one counts 3 and passes. The test of the path lets other calls through while the count
        // stands at 2.
        game.Network.Decide = path =>
            path.EndsWith(LINK, StringComparison.Ordinal) && game.Network.CountOf(LINK) == 2 ? Relay.Fate.RequestLost : default;

        Assert.Equal(ServerResult.UNAVAILABLE, TakeOver(transferId));

        // Signing in at the server with the device's stored id, without a relaunch, shows that the
        // link was restored by the failed take-over and not by the next start.
        var deviceId = new DeviceIdentity(new DiskFileSystem(), game.Device.DataFolder).Id;
        Assert.Equal(ownAccount, game.Await(() => Background.Run(() => server.SignIn(deviceId))).UserId);
    }

    /// <summary>
    /// The nth such call still reaches the server, but its answer and all later requests are lost.
    /// After the first unlink the device comes back to its own account; after the second link it
    /// has the new one.
    /// </summary>
    [Theory]
    [InlineData(UNLINK, 1, false)]
    [InlineData(LINK, 2, true)]
    public void When_the_network_dies_midway_the_device_still_has_one_of_the_two_accounts(string call, int nth, bool moved)
    {
        var (account, transferId) = AccountOnAnotherDevice();
        game.Network.Decide = _ =>
        {
            if (game.Network.CountOf(call) < nth)
                return Relay.Fate.Delivered;
            // Cut changes the rule only for later requests; the current one still ends as a lost
            // answer.
            game.Network.Cut();
            return Relay.Fate.AnswerLost;
        };

        Assert.Equal(ServerResult.UNAVAILABLE, TakeOver(transferId));

        game.Network.Heal();
        Assert.Equal(moved ? account : ownAccount, AccountAtNextSignIn());
        Assert.Equal(moved, PendingTakeOver.IsPending);
    }

    private int TakeOver(string transferId) => game.Await(() => game.Account.MigrateAccountWithCustomID(transferId));

    /// <summary>
    /// The other game has a relay of its own, so its calls do not count in game.Network. It is
    /// disposed on return, while its account stays on the shared server.
    /// </summary>
    private (string Account, string TransferId) AccountOnAnotherDevice()
    {
        using var other = new OnlineGame(server);
        other.Await(() => other.Account.SavePlayerData("{}", "{}", "{}", "{}"));
        Assert.True(other.Await(other.Account.MigrateAccountOldDevice));
        Assert.Matches("^[0-9a-zA-Z]{16}$", other.Account.AccountInfo!.CustomId);
        return (other.Account.AccountId!, other.Account.AccountInfo.CustomId);
    }

    /// <summary>
    /// The session is expired first, so that the login must ask the server which account the device
    /// is linked to instead of going on with a stored session.
    /// </summary>
    private string? AccountAtNextSignIn()
    {
        ExpireSession();
        game.Relaunch();
        Assert.Equal("", game.Login());
        return game.Account.AccountId;
    }

    private void ExpireSession()
    {
        server.Clock.Advance(TimeSpan.FromDays(2));
        game.Clock.Advance(TimeSpan.FromDays(2));
    }
}

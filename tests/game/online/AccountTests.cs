/*
 * Runs every test under two server configurations, through two nested classes that differ in one
 * flag. Each test case has its own server, whose tokens live 60 seconds, and a game connected to
 * it. Server and game have separate clocks: moving both lets the game see a token expire, while
 * moving the server's alone leaves the game trusting a token that the server rejects. Request
 * counts per path then tell whether a session was kept, refreshed or replaced by a new sign-in.
 * Save serves as the typical call that needs a session.
 */
using System.Globalization;

namespace Mirovale.Tests;

/// <summary>The login, the kept session, the cloud documents and the promo codes, against the real server.</summary>
public abstract class AccountTests : IDisposable
{
    private const string SIGN_IN = "/authenticate/device";
    private const string REFRESH = "/session/refresh";
    private const string ANY_RECORD = """{"expiry":"0","type":0,"value":100}""";

    private readonly TestServer server;
    private readonly OnlineGame game;

    /// <summary>
    /// Being private, this constructor can be called only from inside the class, which limits the
    /// derived classes to the nested ones.
    /// </summary>
    private AccountTests(bool likeProduction)
    {
        server = new(options => options with { TokenLifetime = TimeSpan.FromSeconds(60) }, likeProduction);
        game = new OnlineGame(server);
    }

    public sealed class OnLocalDefaults() : AccountTests(likeProduction: false);

    public sealed class OnProductionDefaults() : AccountTests(likeProduction: true);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The game goes first, because it still talks to the server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void The_kept_session_serves_until_it_expires_and_is_never_logged()
    {
        Assert.Equal("", game.Login());
        var (account, token) = (game.Account.AccountId, PlayerPrefs.GetString(NakamaManager.PREFS_AUTHTOKEN));

        game.Relaunch();
        // Tuple elements are evaluated from left to right, so the login has finished before the
        // account and the count are read. A count still at 1 means that the relaunched game used
        // the kept token.
        Assert.Equal(("", account, 1), (game.Login(), game.Account.AccountId, game.Network.CountOf(SIGN_IN)));

        // One second beyond the token's lifetime of 60 seconds.
        PassTime(seconds: 61);
        Assert.True(game.Account.SessionExpired);
        Assert.Equal(("", account, 2), (Save(), game.Account.AccountId, game.Network.CountOf(SIGN_IN)));
        Assert.NotEqual(token, PlayerPrefs.GetString(NakamaManager.PREFS_AUTHTOKEN));
        Assert.DoesNotContain(game.Logged, line => line.Contains(token, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first token has no parts to split, and the middle part of the second contains characters
    /// that Base64 does not know. Login must cope with them and end with a session that has not
    /// expired.
    /// </summary>
    [Theory]
    [InlineData("no dots")]
    [InlineData("a.!!!.c")]
    [InlineData("e30.e30.e30")]
    public void A_malformed_kept_token_gives_way_to_a_device_sign_in(string token)
    {
        PlayerPrefs.SetString(NakamaManager.PREFS_AUTHTOKEN, token);

        Assert.Equal("", game.Login());
        Assert.False(game.Account.SessionExpired);
    }

    [Fact]
    public void A_session_that_the_server_rejects_is_replaced_by_one_silent_sign_in()
    {
        game.Login();
        game.Relaunch();
        // The server has moved on while the game's clock has not, as with a new signing key or a copied data folder.
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(("", 2), (game.Login(), game.Network.CountOf(SIGN_IN)));
        Assert.NotNull(game.Account.AccountInfo);

        // The same rejection again, this time in the middle of a running session: the save must
        // succeed after one more sign-in, the third in all.
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal("", Save());
        Assert.Equal(3, game.Network.CountOf(SIGN_IN));
    }

    [Fact]
    public void A_token_that_came_with_another_players_save_gives_way_to_this_devices_own_account()
    {
        // The save gives the owner's account a document, which the end of the test uses to show
        // that the friend did not overwrite it.
        Assert.Equal(("", ""), (game.Login(), Save()));
        var owner = game.Account.AccountId;
        using var friend = new OnlineGame(server);
        Assert.Equal("", friend.Login());
        var own = friend.Account.AccountId;
        game.Quit();

        // The friend copies the whole save over theirs, but keeps the device id that lies beside it.
        friend.Relaunch(() =>
        {
            foreach (var file in Directory.GetFiles(game.Device.DataFolder).Where(path => !path.Contains("device-id")))
                File.Copy(file, Path.Combine(friend.Device.DataFolder, Path.GetFileName(file)), overwrite: true);
        });
        // The copied token belongs to the owner, yet the login must end in the friend's own
        // account.
        Assert.Equal(("", own), (friend.Login(), friend.Account.AccountId));
        Assert.Equal("", friend.Await(() => friend.Account.SavePlayerData("""{"by":"friend"}""", "{}", "{}", "{}")));
        Assert.True(friend.Await(friend.Account.MigrateAccountOldDevice));

        game.Relaunch();
        // The friend's save and migration must have left the owner's account alone: same id, no
        // custom id and the document as first saved.
        Assert.Equal(("", owner), (game.Login(), game.Account.AccountId));
        Assert.True(string.IsNullOrEmpty(game.Account.AccountInfo!.CustomId));
        Assert.Equal("""{"a":1}""", game.Await(game.Account.LoadPlayerData)!.Single(document => document.Key == "basic").Value);
    }

    [Fact]
    public void A_session_is_kept_alive_for_hours_of_calls_by_refreshing_or_signing_in_again()
    {
        game.Login();
        var account = game.Account.AccountId;
        // The loop runs 22 times, for minutes 0 to 147, and so covers 154 minutes. Each step of
        // 420 seconds outlasts a 60-second token, so no save finds a valid one.
        for (var minute = 0; minute < 150; minute += 7)
        {
            PassTime(seconds: 7 * 60);
            Assert.Equal("", Save());
        }

        Assert.Equal(account, game.Account.AccountId);
        Assert.False(game.Account.SessionExpired);
        Assert.NotEqual(0, game.Network.CountOf(REFRESH));
    }

    [Fact]
    public void A_token_in_its_last_seconds_is_refreshed_before_a_call_and_one_that_serves_on_is_not()
    {
        game.Login();
        // With 15 seconds left the token is used as it is. Ten seconds later 5 are left, and the
        // save refreshes first without a new sign-in, so the limit lies somewhere between the two.
        PassTime(seconds: 45);
        Assert.Equal(("", 0), (Save(), game.Network.CountOf(REFRESH)));

        PassTime(seconds: 10);
        Assert.Equal(("", 1, 1), (Save(), game.Network.CountOf(REFRESH), game.Network.CountOf(SIGN_IN)));
    }

    [Fact]
    public void A_refresh_that_no_server_answers_is_not_followed_by_a_sign_in()
    {
        game.Login();
        PassTime(seconds: 61);
        game.Network.Cut();

        Assert.NotEqual("", Save());
        // The one sign-in is that of the login at the start. The failed refresh must not lead to a
        // second, as a missing answer says nothing about the session.
        Assert.Equal((1, 1), (game.Network.CountOf(REFRESH), game.Network.CountOf(SIGN_IN)));
    }

    [Fact]
    public void The_four_documents_come_back_to_their_owner_alone()
    {
        // An account without documents yields an empty list, whereas null stands for a failed
        // call.
        Assert.Empty(game.Await(game.Account.LoadPlayerData)!);
        Assert.Equal("", Save());

        // The keys follow the order of the arguments in Save, and the accented letter checks that
        // text beyond ASCII survives the round trip.
        Assert.Equal(
            [("basic", """{"a":1}"""), ("inventory", """{"b":"é"}"""), ("stats", """{"c":3}"""), ("timestamp", """{"d":4}""")],
            game.Await(game.Account.LoadPlayerData)!.Select(document => (document.Key, document.Value)));
        using var stranger = new OnlineGame(server);
        Assert.Empty(stranger.Await(stranger.Account.LoadPlayerData)!);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_an_answer_every_operation_fails_by_its_result(bool connectionRefused)
    {
        // The two cases differ in the address that the game uses: the server's own URL, or the
        // usual one. Both then lose the network and the server.
        using var cut = new OnlineGame(server, usual => connectionRefused ? usual with { Url = server.Server.Url } : usual);
        cut.Login();
        cut.Network.Cut();
        server.Stop();

        // Failure has a different form per operation: a result text, null or false. None of them
        // may throw, since nothing here would catch it.
        Assert.Equal(ServerResult.NO_ANSWER, cut.Login());
        Assert.Equal(ServerResult.NO_ANSWER, cut.Await(() => cut.Account.SavePlayerData("{}", "{}", "{}", "{}")));
        Assert.Null(cut.Await(cut.Account.LoadPlayerData));
        Assert.Null(cut.Await(() => cut.Account.CheckPromoCode("code")));
        Assert.False(cut.Await(cut.Account.MigrateAccountOldDevice));
        Assert.Equal(ServerResult.UNAVAILABLE, cut.Await(() => cut.Account.MigrateAccountWithCustomID("transfer-id")));

        server.Restart();
        cut.Network.Heal();
        // The same game must work again once the server is back, without an explicit login.
        Assert.NotNull(cut.Await(cut.Account.LoadPlayerData));
    }

    [Fact]
    public void A_promo_code_is_found_beyond_the_first_page_in_any_case_and_culture()
    {
        var operatorAccount = new SharedAccount();
        // WINTER is written last, after a hundred others, so a lookup that read a single page
        // could miss it.
        foreach (var code in Enumerable.Range(0, 100).Select(number => $"A{number}").Append("WINTER"))
            Assert.True(game.Await(() => operatorAccount.WritePromoCode(code, ANY_RECORD)).Ok);
        // Turkish rules turn a small i into a capital with a dot, so "winter" would not become
        // "WINTER". The lookup must therefore ignore the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");

        Assert.Equal(ANY_RECORD, game.Await(() => game.Account.CheckPromoCode("winter"))?.Value);
        Assert.Null(game.Await(() => game.Account.CheckPromoCode("summer")));
        // The token used for the writes has expired by now, so the listing also shows that the
        // shared account renews its session.
        PassTime(seconds: 61);
        Assert.Equal(101, game.Await(operatorAccount.ListPromoCodes).Value?.Count);
    }

    [Theory]
    [InlineData("", "is empty")]
    [InlineData("the secret of another account", "Set PublicUser")]
    public void No_code_is_written_where_games_would_not_look(string secret, string explanation)
    {
        using var admin = new OnlineGame(server, usual => usual with { SharedAccountSecret = secret, SharedAccountName = "x" });

        var write = admin.Await(() => new SharedAccount().WritePromoCode("code", ANY_RECORD));

        Assert.Contains(explanation, write.Error, StringComparison.Ordinal);
        // The refusal has to come before any storage request, not as an answer to one.
        Assert.Equal(0, admin.Network.CountOf("/storage"));
    }

    /// <summary>
    /// Returns the error text, which is empty on success. The four values are the ones the tests
    /// expect to load again.
    /// </summary>
    private string Save() =>
        game.Await(() => game.Account.SavePlayerData("""{"a":1}""", """{"b":"é"}""", """{"c":3}""", """{"d":4}"""));

    /// <summary>
    /// Keeps the two clocks in step, so that the game itself notices when a token runs out.
    /// </summary>
    private void PassTime(int seconds)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }
}

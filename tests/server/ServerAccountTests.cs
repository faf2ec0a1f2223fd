/*
 * Drives a local server through the Nakama client, or through plain HTTP where the raw request or
 * answer matters. xUnit makes a new instance of the class for each test, so each starts with a
 * TestServer of its own, which Dispose ends. Time is moved by Clock.Advance, which lets tokens run
 * out without waiting. Expected refusals are checked by AssertRefused, which ServerStorageTests
 * borrows too.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Mirovale.Server;
using Nakama;

namespace Mirovale.Tests;

/// <summary>Signing in to the local server, its tokens, its links and its answers to bad requests.</summary>
public sealed class ServerAccountTests : IDisposable
{
    private const string ANN = "device-of-ann";
    private const string BOB = "device-of-bob";

    private readonly TestServer test = new();

    private Client Client => test.Client;

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Expects the HTTP status and the gRPC code together, such as 401 with 16 (unauthenticated) or
    /// 400 with 3 (invalid argument). ThrowsAsync takes the exact exception type, so a timeout or a
    /// lost connection fails the test.
    /// </summary>
    internal static async Task AssertRefused(int status, int code, Task call)
    {
        var error = await Assert.ThrowsAsync<ApiResponseException>(() => call);
        Assert.Equal((status, code), ((int)error.StatusCode, error.GrpcStatusCode));
        Assert.NotEmpty(error.Message);
    }

    [Fact]
    public async Task Signing_in_needs_the_key_and_a_sound_id()
    {
        await AssertRefused(401, 16, test.ClientWithKey("wrong").AuthenticateDeviceAsync(ANN));
        await AssertRefused(400, 3, test.SignIn(new string('x', 9)));
        // An 'é' is two bytes in UTF-8: 65 of them make 130 bytes and are refused, while the 64
        // below make 128 and pass. The plain ids try the lower end, 9 characters against 10.
        await AssertRefused(400, 3, test.SignIn(new string('é', 65)));
        await AssertRefused(400, 3, Client.AuthenticateCustomAsync("short"));
        // The 404 also shows that the refused sign-in with the wrong key has left no account for
        // this id.
        await AssertRefused(404, 5, Client.AuthenticateDeviceAsync(ANN, create: false));
        await AssertRefused(404, 5, Client.AuthenticateCustomAsync("' OR 1=1 --", create: false));
        await AssertRefused(409, 6, Client.AuthenticateCustomAsync("impostor", LocalServer.SHARED_USER_NAME));

        await test.SignIn(new string('x', 10));
        await test.SignIn(new string('é', 64));
    }

    [Fact]
    public async Task Forged_and_expired_tokens_are_refused()
    {
        var (ann, bob) = (await test.SignIn(ANN), await test.SignIn(BOB));
        var (annParts, bobParts) = (ann.AuthToken.Split('.'), bob.AuthToken.Split('.'));
        const string ALGORITHM_NONE = "eyJhbGciOiJub25lIn0";
        using var otherServer = new TestServer();

        // The three parts are header, payload and signature. Here Bob's payload stands under the
        // signature made for Ann's.
        await AssertRefused(401, 16, Client.GetAccountAsync(Session.Restore($"{annParts[0]}.{bobParts[1]}.{annParts[2]}")));
        await AssertRefused(401, 16, Client.GetAccountAsync(Session.Restore($"{ALGORITHM_NONE}.{bobParts[1]}.")));
        await AssertRefused(401, 16, Client.GetAccountAsync(await otherServer.SignIn(ANN)));

        // A token holds for 24 hours with the end excluded: good at 23:59:59, refused one second
        // later.
        test.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromSeconds(1));
        Assert.Equal(ann.Username, (await Client.GetAccountAsync(ann)).User.Username);
        test.Clock.Advance(TimeSpan.FromSeconds(1));
        await AssertRefused(401, 16, Client.GetAccountAsync(ann));
    }

    [Fact]
    public async Task An_id_belongs_to_one_account_and_the_last_one_stays()
    {
        var (ann, bob) = (await test.SignIn(ANN), await test.SignIn(BOB));

        await AssertRefused(409, 6, Client.LinkDeviceAsync(ann, BOB));
        await AssertRefused(403, 7, Client.UnlinkDeviceAsync(ann, BOB));
        // This is Ann's sole way in, so it cannot go, though it is hers. Once second-id is linked,
        // the same call passes below.
        await AssertRefused(403, 7, Client.UnlinkDeviceAsync(ann, ANN));
        await Client.LinkDeviceAsync(ann, ANN);
        Assert.Equal(ann.UserId, (await test.SignIn(ANN)).UserId);

        // An account holds one custom id: the second replaces the first, which then signs nobody
        // in, and linking the same one again is accepted.
        await Client.LinkCustomAsync(ann, "first-id");
        await Client.LinkCustomAsync(ann, "second-id");
        await Client.LinkCustomAsync(ann, "second-id");
        await AssertRefused(409, 6, Client.LinkCustomAsync(bob, "second-id"));
        await AssertRefused(404, 5, Client.AuthenticateCustomAsync("first-id", create: false));
        Assert.Equal("second-id", (await Client.GetAccountAsync(ann)).CustomId);

        await Client.UnlinkDeviceAsync(ann, ANN);
        await Client.LinkDeviceAsync(bob, ANN);
        Assert.Equal(bob.UserId, (await test.SignIn(ANN)).UserId);

        await AssertRefused(403, 7, Client.UnlinkCustomAsync(ann, "second-id"));
        // Bob has two device ids by now, so it is ownership that refuses him here, not the rule
        // about the last id.
        await AssertRefused(403, 7, Client.UnlinkCustomAsync(bob, "second-id"));
        await Client.LinkCustomAsync(bob, "custom-of-bob");
        await Client.UnlinkCustomAsync(bob, "custom-of-bob");
        await AssertRefused(404, 5, Client.AuthenticateCustomAsync("custom-of-bob", create: false));
    }

    [Fact]
    public async Task A_refresh_token_renews_the_session_until_its_own_end_and_opens_nothing_else()
    {
        using var production = new TestServer(likeProduction: true);
        var (client, stranger) = (production.Client, production.ClientWithKey("wrong"));
        var ann = await production.SignIn(ANN);
        // Each token in the other's place: the refresh token opens no account, and the access
        // token renews no session.
        await AssertRefused(401, 16, client.GetAccountAsync(Session.Restore(ann.RefreshToken, null)));
        await AssertRefused(401, 16, client.SessionRefreshAsync(Session.Restore(ann.AuthToken, ann.AuthToken)));
        await AssertRefused(401, 16, stranger.SessionRefreshAsync(ann));

        production.Clock.Advance(TimeSpan.FromSeconds(60));
        await AssertRefused(401, 16, client.GetAccountAsync(ann));
        var renewed = await client.SessionRefreshAsync(ann);
        Assert.Equal(ann.UserId, (await client.GetAccountAsync(renewed)).User.Id);

        // 60 seconds and 59 minutes make an hour since the sign-in. The session renewed after the
        // first minute is refused too, so renewal does not extend the time in which one can
        // refresh.
        production.Clock.Advance(TimeSpan.FromMinutes(59));
        await AssertRefused(401, 16, client.SessionRefreshAsync(renewed));
    }

    [Fact]
    public async Task A_restart_keeps_the_port_the_tokens_and_the_owner_only_secrets()
    {
        var ann = await test.SignIn(ANN);
        test.Stop();
        await Assert.ThrowsAsync<HttpRequestException>(() => test.Http.GetAsync("/healthcheck"));
        test.Restart();
        Assert.Equal(ann.UserId, (await Client.GetAccountAsync(ann)).User.Id);

        // A second server on the same folder, while the first still runs, has to find the stored
        // secret and not make its own; the first server then accepts it.
        await using var second = await LocalServer.StartAsync(new() { DataFolder = test.Folder, ServerKey = TestServer.KEY });
        Assert.Equal(test.Server.SharedAccountSecret, second.SharedAccountSecret);
        Assert.Equal(LocalServer.SHARED_USER_ID, (await Client.AuthenticateCustomAsync(second.SharedAccountSecret)).UserId);
        foreach (var file in Directory.GetFiles(test.Folder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task The_date_header_and_the_time_endpoint_follow_the_clock()
    {
        // A whole second, because the Date header carries no fractions and would differ from the
        // clock otherwise.
        test.Clock.Advance(DateTimeOffset.FromUnixTimeSeconds(2_000_000_000) - test.Clock.GetUtcNow());

        Assert.Equal(test.Clock.GetUtcNow(), (await test.Http.GetAsync("/healthcheck")).EnsureSuccessStatusCode().Headers.Date);
        Assert.Equal("2000000000", await test.Http.GetStringAsync("/time.php"));
    }

    /// <summary>
    /// The rows cover a body that is empty or null, a lone surrogate, a missing field, JSON cut
    /// short, and a limit or cursor that cannot be read. They have to come back as 400 and not as a
    /// server error.
    /// </summary>
    [Theory]
    [InlineData("POST", "/v2/account/link/device", "")]
    [InlineData("POST", "/v2/account/link/device", "null")]
    [InlineData("POST", "/v2/account/link/device", """{"id":null}""")]
    [InlineData("POST", "/v2/account/link/custom", """{"id":"broken\ud800"}""")]
    [InlineData("PUT", "/v2/storage", """{"objects":[null]}""")]
    [InlineData("PUT", "/v2/storage", """{"objects":[{"collection":"c","key":"k"}]}""")]
    [InlineData("POST", "/v2/storage", """{"object_ids":""")]
    [InlineData("GET", "/v2/storage/c/u?limit=many", "")]
    [InlineData("GET", "/v2/storage/c/u?limit=1&cursor=%21", "")]
    public async Task A_malformed_request_is_answered_as_invalid(string method, string path, string body)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), path) { Content = new StringContent(body) };
        // A valid token, so that the request itself is what gets refused.
        request.Headers.Authorization = new("Bearer", (await test.SignIn(ANN)).AuthToken);

        using var answer = await test.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
        Assert.Equal(3, (await answer.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("code").GetInt32());
    }
}

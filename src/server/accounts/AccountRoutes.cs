using Microsoft.AspNetCore.Http;

namespace Mirovale.Server;

/// <summary>The calls that sign in, renew a session, fetch the account, and link and unlink its ids.</summary>
internal static class AccountRoutes
{
    private delegate Account SignIn(string id, bool create, string? username);

    public static void Map(Api api, AccountStore accounts, SessionTokens tokens)
    {
        MapSignIn("device", DeviceId, accounts.SignInByDevice);
        MapSignIn("custom", CustomId, accounts.SignInByCustomId);
        MapLinkChange("link/device", DeviceId, accounts.LinkDevice);
        MapLinkChange("link/custom", CustomId, accounts.LinkCustomId);
        MapLinkChange("unlink/device", DeviceId, accounts.UnlinkDevice);
        MapLinkChange("unlink/custom", CustomId, accounts.UnlinkCustomId);
        api.MapKeyed<RefreshBody>(HttpMethods.Post, "/v2/account/session/refresh", async (body, _) =>
            await tokens.Verify(body.Token, SessionTokens.Kind.Refresh) is { } id && accounts.Find(id) is { } account
                // The refresh token is handed back as it is, so that it ends when the first one would have.
                ? new { Token = tokens.Issue(account), RefreshToken = body.Token }
                : throw ApiError.Unauthenticated("The refresh token is invalid or has expired."));
        // The devices tell a game whether a token that it kept belongs to the account that its own device opens.
        api.MapSignedInGet("/v2/account", (caller, _) => new
        {
            User = new { caller.Id, caller.Username },
            Devices = accounts.DevicesOf(caller).Select(id => new { Id = id }),
            caller.CustomId,
        });

        void MapSignIn(string kind, Func<IdBody, string> checkedId, SignIn signIn) =>
            api.MapKeyed<IdBody>(HttpMethods.Post, $"/v2/account/authenticate/{kind}", (body, request) =>
            {
                var username = request.Query["username"] is [{ Length: > 0 } name] ? Require.Name(name, "user name") : null;
                var account = signIn(checkedId(body), request.Query["create"] != "false", username);
                return Task.FromResult<object>(new
                {
                    Token = tokens.Issue(account),
                    RefreshToken = tokens.Issue(account, SessionTokens.Kind.Refresh),
                });
            });

        void MapLinkChange(string path, Func<IdBody, string> checkedId, Func<Account, string, Account> change) =>
            api.MapSignedIn<IdBody>(HttpMethods.Post, $"/v2/account/{path}", (caller, body) =>
            {
                change(caller, checkedId(body));
                return new { };
            });
    }

    private static string DeviceId(IdBody body) => Require.Name(body.Id, "device id", minBytes: 10);

    private static string CustomId(IdBody body) => Require.Name(body.Id, "custom id", minBytes: 6);

    private sealed record IdBody(string Id);

    private sealed record RefreshBody(string Token);
}

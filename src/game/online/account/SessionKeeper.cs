using Nakama;

namespace Mirovale.Game;

/// <summary>
/// A session that stays usable for as long as the server answers: refreshed before its token runs out, signed in anew
/// when it cannot be refreshed, and renewed once more when the server rejects it all the same.
/// </summary>
/// <remarks>A production backend's tokens may last a minute, while a player keeps a screen open for far longer.</remarks>
public sealed class SessionKeeper(GameServerClient client, Func<Task<ServerResult>> signIn)
{
    /// <summary>A token this close to its end is renewed first, so that it does not die on its way to the server.</summary>
    private static readonly TimeSpan MARGIN = TimeSpan.FromSeconds(10);

    /// <summary>Told of every session kept, and of none when it is dropped.</summary>
    public event Action<ISession?>? Changed;

    public ISession? Session { get; private set; }

    /// <summary>Also true without a session.</summary>
    public bool HasExpired => Session is not { } held || GameServerClient.HasExpired(held);

    public void Keep(ISession? session)
    {
        Session = session;
        Changed?.Invoke(session);
    }

    /// <summary>Makes a call in a live session, and after a rejection once more in a new one.</summary>
    public async Task<ServerResult<T>> Call<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class
    {
        for (var attempt = 1; ; attempt++)
        {
            var renewal = await Renew();
            if (!renewal.Ok)
                return ServerResult<T>.Failed(renewal);

            var result = await InSession(call);
            if (result.Code != ServerResult.UNAUTHENTICATED || attempt == 2)
                return result;
        }
    }

    /// <summary>Makes a call in the session as it is, and drops the session if the server rejects it.</summary>
    public async Task<ServerResult<T>> InSession<T>(Func<ISession, Task<ServerResult<T>>> call) where T : class
    {
        if (Session is not { } used)
            return new ServerResult<T>(null, "Not logged in.", ServerResult.UNAUTHENTICATED);

        var result = await call(used);
        if (result.Code == ServerResult.UNAUTHENTICATED && Session == used)
            Keep(null);
        return result;
    }

    /// <summary>Keeps a session whose token will serve a while longer, by a refresh or else by signing in.</summary>
    public async Task<ServerResult> Renew()
    {
        var soon = GameServerClient.Now + MARGIN;
        if (Session is { } held && !held.HasExpired(soon))
            return new ServerResult();

        if (Session is { RefreshToken.Length: > 0 } old && !old.HasRefreshExpired(soon))
        {
            var refresh = await client.Call(c => c.SessionRefreshAsync(old));
            if (refresh.Ok)
            {
                Keep(refresh.Value);
                return refresh;
            }

            // Signing in would meet the same silence; any refusal, though, leaves the sign-in to try.
            if (refresh.Code == ServerResult.UNAVAILABLE)
                return refresh;
        }

        return await signIn();
    }
}

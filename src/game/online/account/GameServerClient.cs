using Nakama;

namespace Mirovale.Game;

/// <summary>Makes calls to the game server off the frame loop, and turns every way in which they fail into a result.</summary>
public sealed class GameServerClient
{
    public const string COLLECTION_PROMO_CODES = "promoCodes";

    private const int PAGE_SIZE = 100;

    private readonly ServerSettings settings = Device.Current.Settings.Server;
    private readonly Client client;

    public GameServerClient()
    {
        var adapter = new HttpRequestAdapter(Web.ClientFor(settings.Address));
        // Sessions are renewed by the game's own rules, and a failed call is repeated by the player, who is waiting for it.
        client = new Client(settings.Address, settings.Key, adapter, autoRefreshSession: false)
        {
            GlobalRetryConfiguration = new RetryConfiguration(baseDelayMs: 0, maxRetries: 0),
        };
    }

    /// <summary>
    /// The server's time as far as the game knows it, or else this machine's. A device clock that is minutes off would
    /// find every token of a minute dead on arrival, or would keep one that the server has ended.
    /// </summary>
    public static DateTime Now => ServerTime.InstanceOrNull?.NowIfKnown is { } trusted
        ? DateTime.MinValue.AddSeconds(trusted)
        : Device.Current.Clock.GetUtcNow().UtcDateTime;

    public static bool HasExpired(ISession session) => session.HasExpired(Now);

    public Task<ServerResult<T>> Call<T>(Func<IClient, Task<T>> call) where T : class => Background.Run(async () =>
    {
        try
        {
            return new ServerResult<T>(await call(client));
        }
        catch (ApiResponseException refusal)
        {
            // An empty text would read as success.
            var text = string.IsNullOrEmpty(refusal.Message) ? $"HTTP {refusal.StatusCode}" : refusal.Message;
            return new ServerResult<T>(null, text, refusal.GrpcStatusCode);
        }
        catch (Exception)
        {
            // The client has no one exception for a refused connection, a silence, a 5xx and an answer that it cannot read.
            return new ServerResult<T>(null, ServerResult.NO_ANSWER, ServerResult.UNAVAILABLE);
        }
    });

    public async Task<ServerResult> Call(Func<IClient, Task> call) => await Call(async c =>
    {
        await call(c);
        return c;
    });

    /// <summary>All of the shared account's promo codes, however many pages they fill.</summary>
    public Task<ServerResult<List<IApiStorageObject>>> ListPromoCodes(ISession session) => Call(async c =>
    {
        var codes = new List<IApiStorageObject>();
        var cursor = "";
        do
        {
            var page = await c.ListUsersStorageObjectsAsync(
                session, COLLECTION_PROMO_CODES, settings.PublicUser, PAGE_SIZE, cursor);
            codes.AddRange(page.Objects);
            cursor = page.Cursor;
        }
        while (!string.IsNullOrEmpty(cursor));
        return codes;
    });
}

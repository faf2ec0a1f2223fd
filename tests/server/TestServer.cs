using System.Collections.Concurrent;
using Mirovale.Server;
using Nakama;

namespace Mirovale.Tests;

/// <summary>A real local server in a temporary folder, with a clock that the test moves and a client to call it.</summary>
public sealed class TestServer : IDisposable
{
    public const string KEY = "test-server-key";

    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    /// <param name="likeProduction">Gives the server the limits of a production backend's defaults, before the adjustment.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null, bool likeProduction = false)
    {
        var options = new ServerOptions
        {
            DataFolder = Folder,
            ServerKey = KEY,
            Address = Loopback.NextAddress(),
            Clock = Clock,
            OnFault = faults.Enqueue,
        };
        if (likeProduction)
            options = options.LikeProduction();
        Server = LocalServer.StartAsync(adjust?.Invoke(options) ?? options).GetAwaiter().GetResult();
        http.BaseAddress = Server.Url;
        Client = ClientWithKey(KEY);
    }

    public string Folder => folder.Path;

    public ManualClock Clock { get; } = new();

    public LocalServer Server { get; }

    public HttpClient Http => http;

    public Client Client { get; }

    /// <summary>A client that tries each call once, so that a refusal comes back as it was given.</summary>
    public Client ClientWithKey(string key) => new(Server.Url, key, new HttpRequestAdapter(http), autoRefreshSession: false)
    {
        GlobalRetryConfiguration = new RetryConfiguration(baseDelayMs: 0, maxRetries: 0),
    };

    public Task<ISession> SignIn(string deviceId) => Client.AuthenticateDeviceAsync(deviceId);

    public void Stop() => Server.StopAsync().GetAwaiter().GetResult();

    public void Restart() => Server.RestartAsync().GetAwaiter().GetResult();

    public void Dispose()
    {
        http.Dispose();
        Stop();
        folder.Dispose();
        Assert.Empty(faults);
    }
}

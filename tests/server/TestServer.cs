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

    public TestServer(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions
        {
            DataFolder = Folder,
            ServerKey = KEY,
            Address = Loopback.NextAddress(),
            Clock = Clock,
            OnFault = faults.Enqueue,
        };
        Server = LocalServer.StartAsync(adjust?.Invoke(options) ?? options).GetAwaiter().GetResult();
        http.BaseAddress = Server.Url;
        Client = ClientWithKey(KEY);
    }

    public string Folder => folder.Path;

    public ManualClock Clock { get; } = new();

    public LocalServer Server { get; }

    public HttpClient Http => http;

    public Client Client { get; }

    public Client ClientWithKey(string key) => new(Server.Url, key, new HttpRequestAdapter(http), autoRefreshSession: false);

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

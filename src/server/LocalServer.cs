using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Mirovale.Server;

/// <summary>The game server that runs on this machine: accounts, stored objects and the time, over HTTP.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    /// <summary>The same on every local server, so that a game finds the public objects without being set up.</summary>
    public const string SHARED_USER_ID = "6d69726f-7661-4c65-8000-000000000001";

    public const string SHARED_USER_NAME = "promotions";

    private readonly Secrets secrets;
    private ServerOptions options;
    private (WebApplication Web, Database Database)? running;
    private Task starting = Task.CompletedTask;

    private LocalServer(ServerOptions options)
    {
        this.options = options;
        secrets = Secrets.LoadOrCreate(options.DataFolder);
    }

    public Uri Url => new($"http://{new IPEndPoint(options.Address, options.Port)}");

    /// <summary>The custom id that signs in as the shared account. It is a password: never log it.</summary>
    public string SharedAccountSecret => secrets.SharedAccount;

    /// <summary>Whether a folder's path is short enough for the server's database to be kept in it.</summary>
    public static bool CanKeepDataIn(string folder) => Database.Fits(folder);

    /// <exception cref="IOException">The port is taken, or the data folder or its database cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var server = new LocalServer(options);
        await server.RestartAsync().ConfigureAwait(false);
        return server;
    }

    /// <summary>
    /// Opens the port and returns at once; early requests wait there until the server is up.
    /// A failed start goes to <see cref="ServerOptions.OnFault"/> and closes the port.
    /// </summary>
    public static LocalServer StartInBackground(ServerOptions options)
    {
        var server = new LocalServer(options);
        var listener = SocketTransportOptions.CreateDefaultBoundListenSocket(new IPEndPoint(options.Address, options.Port));
        listener.Listen();
        server.options = options with { Port = ((IPEndPoint)listener.LocalEndPoint!).Port };
        server.starting = Task.Run(async () =>
        {
            try
            {
                await server.ServeAsync(listener);
            }
            catch (IOException fault)
            {
                listener.Dispose();
                options.OnFault?.Invoke(fault);
            }
        });
        return server;
    }

    /// <summary>Starts again on the same port, after stopping if need be.</summary>
    public async Task RestartAsync()
    {
        await StopAsync().ConfigureAwait(false);
        await ServeAsync(listener: null).ConfigureAwait(false);
    }

    /// <summary>Lets the requests in flight finish, then closes the port and the database.</summary>
    public Task StopAsync() => Task.Run(async () =>
    {
        if (running is not var (web, database))
            return;

        running = null;
        await web.StopAsync();
        await web.DisposeAsync();
        database.Dispose();
    });

    public async ValueTask DisposeAsync()
    {
        await starting.ConfigureAwait(false);
        await StopAsync().ConfigureAwait(false);
    }

    private async Task ServeAsync(Socket? listener)
    {
        var database = Database.Open(options.DataFolder);
        var web = BuildWebHost(listener);
        running = (web, database);
        try
        {
            MapRoutes(web, database);
            // On the pool, so that a caller who blocks a frame loop on the start cannot deadlock it.
            await Task.Run(() => web.StartAsync()).ConfigureAwait(false);
        }
        catch
        {
            await StopAsync().ConfigureAwait(false);
            throw;
        }

        options = options with { Port = new Uri(web.Urls.Single()).Port };
    }

    private WebApplication BuildWebHost(Socket? listener)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(options.Address, options.Port);
            kestrel.Limits.MaxRequestBodySize = options.MaxRequestBytes;
            kestrel.AddServerHeader = false;
        });
        if (listener is not null)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnerControlledLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        return builder.Build();
    }

    private void MapRoutes(WebApplication web, Database database)
    {
        var accounts = new AccountStore(database);
        accounts.Reserve(SHARED_USER_ID, SHARED_USER_NAME, secrets.SharedAccount);
        var tokens = new SessionTokens(secrets.SigningKey, options);
        var api = new Api(web, options, tokens, accounts);
        AccountRoutes.Map(api, accounts, tokens);
        StorageRoutes.Map(api, new ObjectStore(database, options), options);
    }

    /// <summary>Replaces the host's own handling of SIGINT and SIGTERM: a game has to save before its server stops.</summary>
    private sealed class OwnerControlledLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

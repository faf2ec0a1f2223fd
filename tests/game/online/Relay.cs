/*
 * Listens on a local port, passes each request to the test server and returns its answer, unless
 * Decide picks another fate. Forward notes the path first and then asks Decide, so a rule that
 * uses CountOf already counts the request in hand. Cut and Heal replace the whole rule for the
 * requests that follow.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Mirovale.Tests;

/// <summary>The network between a game and its server: it notes every request, and spoils those that a test picks.</summary>
public sealed class Relay : IDisposable
{
    private readonly TestServer server;
    private readonly WebApplication web;

    public Relay(TestServer server)
    {
        this.server = server;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // Port 0 lets the system choose a free one, so Url is known only after the start below.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        web = builder.Build();
        web.Run(Forward);
        // Task.Run keeps the start off the caller's synchronization context, where blocking on it
        // could deadlock.
        Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Delivered comes first, so a rule may return default for it.
    /// </summary>
    public enum Fate { Delivered, RequestLost, AnswerLost }

    public Uri Url => new(web.Urls.Single());

    public ConcurrentQueue<string> Paths { get; } = [];

    /// <summary>Decides by a request's path, after it was added to <see cref="Paths"/>.</summary>
    public Func<string, Fate> Decide { get; set; } = _ => Fate.Delivered;

    public int CountOf(string pathEnd) => Paths.Count(path => path.EndsWith(pathEnd, StringComparison.Ordinal));

    public void Heal() => Decide = _ => Fate.Delivered;

    public void Cut() => Decide = _ => Fate.RequestLost;

    public void Dispose() => Task.Run(() => web.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>
    /// A lost request never reaches the server, while a lost answer is dropped after the server has
    /// done its work; the game sees status 502 for both.
    /// </summary>
    private async Task Forward(HttpContext http)
    {
        Paths.Enqueue(http.Request.Path);
        var fate = Decide(http.Request.Path);
        using var request = new HttpRequestMessage(new HttpMethod(http.Request.Method), http.Request.GetEncodedPathAndQuery());
        request.Content = new StreamContent(http.Request.Body);
        request.Headers.TryAddWithoutValidation("Authorization", http.Request.Headers.Authorization.ToString());
        using var answer = fate == Fate.RequestLost ? null : await server.Http.SendAsync(request);
        if (answer is null || fate == Fate.AnswerLost)
        {
            http.Response.StatusCode = StatusCodes.Status502BadGateway;
            return;
        }

        http.Response.StatusCode = (int)answer.StatusCode;
        http.Response.GetTypedHeaders().Date = answer.Headers.Date;
        await answer.Content.CopyToAsync(http.Response.Body);
    }
}

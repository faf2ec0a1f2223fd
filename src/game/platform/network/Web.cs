namespace Mirovale.Game;

/// <summary>The answer to a GET request, or in <paramref name="Error"/> the reason why there is none.</summary>
public sealed record WebAnswer(string? Error, DateTimeOffset? Date = null, string Body = "");

/// <summary>The game's HTTP connections.</summary>
public static class Web
{
    private const int MAX_BODY_BYTES = 1024 * 1024;
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromSeconds(5);

    // Redirects are not followed: that is how a captive portal answers, and it must not pass for the server.
    private static readonly SocketsHttpHandler DIRECT = new() { AllowAutoRedirect = false, UseProxy = false };
    private static readonly SocketsHttpHandler PROXIED = new() { AllowAutoRedirect = false };

    /// <summary>A client on the shared connections. Loopback goes past the system's proxy, which cannot reach it.</summary>
    public static HttpClient ClientFor(Uri address) => new(address.IsLoopback ? DIRECT : PROXIED, disposeHandler: false);

    /// <summary>Fetches a short page and resumes on the frame loop.</summary>
    public static Task<WebAnswer> Get(Uri address) => Background.Run(async () =>
    {
        using var client = ClientFor(address);
        client.Timeout = TIMEOUT;
        client.MaxResponseContentBufferSize = MAX_BODY_BYTES;
        try
        {
            using var response = (await client.GetAsync(address)).EnsureSuccessStatusCode();
            var body = await response.Content.ReadAsByteArrayAsync();
            return new WebAnswer(Error: null, response.Headers.Date, System.Text.Encoding.UTF8.GetString(body));
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return new WebAnswer(failure.Message);
        }
    });
}

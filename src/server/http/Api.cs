/*
 * Wraps the web application so that routes deal in typed bodies and accounts instead of HTTP. A
 * request passes through Serve into its route, which checks the server key or the session token,
 * reads the body, calls the handler and writes the result as JSON. Code on that path refuses a
 * request by throwing, and Serve turns the exception into a status and an error body. The Map
 * methods are called by the route classes to add their calls.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Mirovale.Server;

/// <summary>What all routes share: who may call them, JSON in and out, the Date header and the form of errors.</summary>
internal sealed class Api
{
    /// <summary>
    /// Names such as RefreshToken travel as refresh_token, and null members are left out of
    /// answers. A body that lacks a constructor parameter without a default, or gives null for a
    /// non-nullable one, raises a JsonException, which Explain reports as malformed.
    /// </summary>
    private static readonly JsonSerializerOptions JSON = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly WebApplication web;
    private readonly ServerOptions options;
    private readonly SessionTokens tokens;
    private readonly AccountStore accounts;

    public Api(WebApplication web, ServerOptions options, SessionTokens tokens, AccountStore accounts)
    {
        (this.web, this.options, this.tokens, this.accounts) = (web, options, tokens, accounts);
        // Serve has to surround the routes, including the fallback below, whose exception it turns
        // into the usual 404 body.
        web.Use(Serve);
        web.MapGet("/healthcheck", http => Answer(http, new { }));
        web.MapGet("/time.php", http =>
            http.Response.WriteAsync(options.Clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)));
        web.MapFallback("{*path}", _ => throw ApiError.NotFound("There is no such call."));
    }

    /// <summary>Adds a route for anyone who presents the server key.</summary>
    public void MapKeyed<TBody>(string method, string path, Func<TBody, HttpRequest, Task<object>> handle) =>
        web.MapMethods(path, [method], async http =>
        {
            // Comes before the body is read, so a caller with a wrong key gets 401 even if the
            // body is malformed too.
            RequireServerKey(http.Request);
            await Answer(http, await handle(await Read<TBody>(http), http.Request));
        });

    /// <summary>Adds a route for a signed-in account, which is handed the request's body.</summary>
    public void MapSignedIn<TBody>(string method, string path, Func<Account, TBody, object> handle) =>
        web.MapMethods(path, [method], async http =>
            await Answer(http, handle(await RequireAccount(http.Request), await Read<TBody>(http))));

    /// <summary>
    /// The account is resolved before the handler runs; a GET has no body, so the handler takes its
    /// input from the request's query and route values.
    /// </summary>
    public void MapSignedInGet(string path, Func<Account, HttpRequest, object> handle) =>
        web.MapGet(path, async http => await Answer(http, handle(await RequireAccount(http.Request), http.Request)));

    private async Task Serve(HttpContext http, RequestDelegate route)
    {
        // Set before the route runs, because headers can no longer change once the body has begun.
        // It follows the configured clock, like the token lifetimes.
        http.Response.GetTypedHeaders().Date = options.Clock.GetUtcNow();
        try
        {
            await route(http);
        }
        catch (Exception failure) when (failure is not ConnectionResetException && !http.RequestAborted.IsCancellationRequested)
        {
            // A reset or aborted connection does not get here, since the filter lets it pass:
            // nobody is left to read an answer.
            var error = Explain(failure);
            http.Response.StatusCode = (int)error.Status;
            await Answer(http, new { error.Code, error.Message });
        }
    }

    private ApiError Explain(Exception failure)
    {
        switch (failure)
        {
            case ApiError refusal:
                return refusal;
            // Must precede the general case below, which would match it as well. The client sees
            // status 400 here, not 413.
            case BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge }:
                return ApiError.Invalid("The request is too large.");
            case BadHttpRequestException or JsonException:
                return ApiError.Invalid("The request is malformed.");
            default:
                // Only failures that are neither a refusal nor a malformed request are reported.
                // The client gets a fixed message without their details.
                options.OnFault?.Invoke(failure);
                return ApiError.Internal();
        }
    }

    private void RequireServerKey(HttpRequest request)
    {
        // In Basic authentication the server key is the user name and the password is empty, hence
        // the colon. The key "abc" gives "Basic YWJjOg==".
        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(options.ServerKey + ":"));
        var given = request.Headers.Authorization.ToString();
        // The comparison takes equally long wherever the first difference lies, so timing does not
        // reveal how much of a guess was right. A missing header compares as empty text and is
        // refused.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected)))
            throw ApiError.Unauthenticated("The server key is wrong.");
    }

    /// <summary>
    /// The header must split into exactly two parts, so "Bearer a b" is refused. Verify defaults to
    /// session tokens, which keeps refresh tokens out, and the lookup refuses a valid token whose
    /// account is not in the store.
    /// </summary>
    private async Task<Account> RequireAccount(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token]
        && await tokens.Verify(token) is { } accountId
        && accounts.Find(accountId) is { } account
            ? account
            : throw ApiError.Unauthenticated("The session is invalid or has expired.");

    /// <summary>
    /// The JSON literal null deserializes to null without an error, so it is turned into the same
    /// exception as other malformed input.
    /// </summary>
    private static async Task<TBody> Read<TBody>(HttpContext http) =>
        await JsonSerializer.DeserializeAsync<TBody>(http.Request.Body, JSON, http.RequestAborted) ?? throw new JsonException();

    private static Task Answer(HttpContext http, object body) => http.Response.WriteAsJsonAsync(body, JSON);
}

using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Mirovale.Server;

/// <summary>Issues and verifies the signed tokens that stand for a signed-in account, and those that renew them.</summary>
internal sealed class SessionTokens(byte[] signingKey, ServerOptions options)
{
    private const string ACCOUNT_ID = "uid";
    private const string USER_NAME = "usn";
    private const string REFRESH = "rfs";

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey key = new(signingKey);

    /// <summary>
    /// A token of one kind is never taken for the other, or a refresh token would open the account for an hour. Only
    /// refresh tokens are marked, so that the session tokens that games kept from before still serve.
    /// </summary>
    public enum Kind { Session, Refresh }

    public string Issue(Account account, Kind kind = Kind.Session)
    {
        var claims = new Dictionary<string, object> { [ACCOUNT_ID] = account.Id, [USER_NAME] = account.Username };
        if (kind == Kind.Refresh)
            claims[REFRESH] = true;
        var lifetime = kind == Kind.Session ? options.TokenLifetime : options.RefreshTokenLifetime;
        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Claims = claims,
            Expires = (options.Clock.GetUtcNow() + lifetime).UtcDateTime,
            SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
        });
    }

    /// <returns>The account's id, or null for a token that is malformed, forged, expired or of the other kind.</returns>
    public async Task<string?> Verify(string token, Kind kind = Kind.Session)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => expires > options.Clock.GetUtcNow().UtcDateTime,
            // The key signs for this server alone, so its tokens name no issuer and no audience.
            ValidateIssuer = false,
            ValidateAudience = false,
        });
        return result.IsValid && result.Claims.ContainsKey(REFRESH) == (kind == Kind.Refresh)
            ? (string)result.Claims[ACCOUNT_ID]
            : null;
    }
}

using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Mirovale.Server;

/// <summary>Issues and verifies the signed tokens that stand for a signed-in account.</summary>
internal sealed class SessionTokens(byte[] signingKey, TimeProvider clock, TimeSpan lifetime)
{
    private const string ACCOUNT_ID = "uid";
    private const string USER_NAME = "usn";

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey key = new(signingKey);

    public string Issue(Account account) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Claims = new Dictionary<string, object> { [ACCOUNT_ID] = account.Id, [USER_NAME] = account.Username },
        Expires = (clock.GetUtcNow() + lifetime).UtcDateTime,
        SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
    });

    /// <returns>The account's id, or null for a token that is malformed, forged or expired.</returns>
    public async Task<string?> Verify(string token)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            LifetimeValidator = (_, expires, _, _) => expires > clock.GetUtcNow().UtcDateTime,
            // The key signs for this server alone, so its tokens name no issuer and no audience.
            ValidateIssuer = false,
            ValidateAudience = false,
        });
        return result.IsValid ? (string)result.Claims[ACCOUNT_ID] : null;
    }
}

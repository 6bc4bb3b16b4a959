using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Toranza.LocalServer.Accounts;

/// <summary>Signs and checks bearer tokens. The audience keeps one kind from passing as the other.</summary>
public sealed class Tokens(byte[] signingKey, TimeProvider clock)
{
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(12);

    private const string AccessAudience = "access";
    private const string RefreshAudience = "refresh";

    private readonly SymmetricSecurityKey key = new(signingKey);
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    public string Access(string userId) => Sign(userId, AccessAudience, (clock.GetUtcNow() + AccessLifetime).UtcDateTime);

    /// <summary>Never expires: the game does not renew it, and a guest has no other way back to the club.</summary>
    public string Refresh(string userId) => Sign(userId, RefreshAudience, null);

    public Task<string> ReadAccessAsync(string token) => ReadUserIdAsync(token, AccessAudience);

    public Task<string> ReadRefreshAsync(string token) => ReadUserIdAsync(token, RefreshAudience);

    private string Sign(string userId, string audience, DateTime? expires) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Audience = audience,
        Expires = expires,
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = userId },
        SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
    });

    private async Task<string> ReadUserIdAsync(string token, string audience)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = audience,
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => expires is null || clock.GetUtcNow().UtcDateTime < expires,
        });
        return result.IsValid ? ((JsonWebToken)result.SecurityToken).Subject : throw Refusal.InvalidToken();
    }
}

using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Toranza.LocalServer.Accounts;

/// <summary>Signs and checks bearer tokens. The audience keeps one kind from passing as the other.</summary>
public sealed class Tokens(byte[] signingKey, TimeProvider clock)
{
    public static readonly TimeSpan AccessLifetime = TimeSpan.FromHours(12);

    private const string AccessAudience = "access";
    private const string RefreshAudience = "refresh";
    private const string LoginClaim = "sid";
    private const string GenerationClaim = "gen";

    private readonly SymmetricSecurityKey key = new(signingKey);
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    public string Access(Login login) => Sign(login, AccessAudience, (clock.GetUtcNow() + AccessLifetime).UtcDateTime);

    /// <summary>
    /// Never expires: the game does not renew it, and a guest has no other way back to the club. Only a change or a reset
    /// of the password ends it.
    /// </summary>
    public string Refresh(Login login) => Sign(login, RefreshAudience, null);

    public Task<Login> ReadAccessAsync(string token) => ReadLoginAsync(token, AccessAudience);

    public Task<Login> ReadRefreshAsync(string token) => ReadLoginAsync(token, RefreshAudience);

    /// <summary>The login that a token carries, whoever signed it; for signing it again under another key.</summary>
    /// <exception cref="ArgumentException">It is no token.</exception>
    public static Login LoginOf(string token) => LoginOf(new JsonWebToken(token));

    private static Login LoginOf(JsonWebToken token) => new(
        token.Subject,
        token.TryGetPayloadValue<string>(LoginClaim, out var id) ? id : null,
        token.TryGetPayloadValue<int>(GenerationClaim, out var generation) ? generation : 0);

    private string Sign(Login login, string audience, DateTime? expires)
    {
        var claims = new Dictionary<string, object>
        {
            [JwtRegisteredClaimNames.Sub] = login.UserId,
            [GenerationClaim] = login.Generation,
        };
        if (login.Id is not null)
            claims[LoginClaim] = login.Id;

        return handler.CreateToken(new SecurityTokenDescriptor
        {
            Audience = audience,
            Expires = expires,
            Claims = claims,
            SigningCredentials = new SigningCredentials(key, SecurityAlgorithms.HmacSha256),
        });
    }

    private async Task<Login> ReadLoginAsync(string token, string audience)
    {
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = key,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = audience,
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => expires is null || clock.GetUtcNow().UtcDateTime < expires,
        });
        return result.IsValid ? LoginOf((JsonWebToken)result.SecurityToken) : throw Refusal.InvalidToken();
    }
}

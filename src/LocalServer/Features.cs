using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer;

/// <summary>Everything the server does. Hooks run in this order.</summary>
internal static class Features
{
    public static IReadOnlyList<Feature> Create(Tokens tokens, Outbox outbox) =>
    [
        new ConfigFeature(),
        new SignInFeature(tokens),
        new ProfileFeature(),
    ];
}

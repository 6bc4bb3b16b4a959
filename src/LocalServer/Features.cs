/*
 * Builds the ordered list of features that GameServer.StartAsync hands to Transactions and then
 * walks to map their paths, so a feature missing here gets no routes.
 */
using Toranza.LocalServer.Accounts;
using Toranza.LocalServer.Economy;
using Toranza.LocalServer.Leagues;
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer;

/// <summary>Everything the server does. Hooks run in this order.</summary>
internal static class Features
{
    /// <summary>
    /// Each call makes new instances, so routes and transactions must share one result. Order
    /// matters where hooks touch the same thing: a WriteConfig that sets a key already written by
    /// an earlier entry replaces that value.
    /// </summary>
    public static IReadOnlyList<Feature> Create(Tokens tokens, Outbox outbox) =>
    [
        new ConfigFeature(),
        new SignInFeature(tokens),
        new RegistrationFeature(),
        new RecoveryFeature(outbox),
        new ReportFeature(),
        new DailyLoginFeature(),
        new InventoryFeature(),
        new TeamFeature(),
        new SquadFeature(),
        new CoachFeature(),
        new CoachTaskFeature(),
        new AnalysisFeature(),
        new ProfileFeature(),
        new ShopFeature(),
        new CraftingFeature(),
        new QuestFeature(),
        new WinPackFeature(),
        new RemotePrizeFeature(),
        new BoardFeature(),
        new SeasonFeature(),
        new LeagueFeature(),
        new RecordFeature(),
        new FriendlyFeature(),
        new WorldGameFeature(),
        new ExhibitionFeature(),
        new ChatFeature(),
    ];
}

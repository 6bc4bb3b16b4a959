/*
 * Starts a server in a temporary folder, once for each entry of OtherClubs, and drives it over
 * HTTP through one TimedClient, which collects the times that Report judges. MeasureAsync first
 * fills the saved game, partly by requests and partly by changing clubs directly on the server,
 * then plays rounds of a friendly, a fixture and the club's upkeep. Times gathered before the
 * measured rounds are thrown away. The league that one round reads back is handed to the next, so
 * the rounds have to run in order.
 */
using System.Text.Json.Nodes;
using Toranza.LocalServer;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Leagues;
using static System.Net.Http.HttpMethod;

namespace Toranza.Benchmarks;

/// <summary>
/// Times the requests of a club with 500 cards and 500 matches behind it, in leagues of the largest size: alone in the saved
/// game, and among a thousand other players' clubs, which must not make a request slower.
/// </summary>
internal sealed class RequestBenchmark : IBenchmark
{
    private static readonly int[] OtherClubs = [0, 1000];

    private const int Cards = 500;
    private const int Matches = 500;
    private const int MeasuredRounds = 200;
    private const int LargestTier = 3;
    private const double TargetMilliseconds = 20;

    // A player watches each match he plays, so the requests of a round are followed by a pause, in which the server writes
    // its log back. A round's requests still come as fast as the game sends them.
    private static readonly TimeSpan WatchingTheMatch = TimeSpan.FromMilliseconds(100);

    public string Name => "requests";

    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("toranza-");
        try
        {
            var reached = true;
            foreach (var others in OtherClubs)
            {
                Console.WriteLine($"with {others} other clubs in the saved game:");
                // The &= still measures the second setting when the first has missed the target.
                // Each has its own subfolder, so no saved game carries over.
                reached &= Report(MeasureAsync(folder.CreateSubdirectory($"{others}").FullName, others).GetAwaiter().GetResult());
            }

            return reached;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<SortedDictionary<string, List<double>>> MeasureAsync(string folder, int otherClubs)
    {
        await using var server = await GameServer.StartAsync(folder, TimeProvider.System, new Random(1));
        using var client = new TimedClient(server.Address);
        // Comes before SignIn, so that these requests carry no player's token.
        await AddClubs(server, client, otherClubs);
        var guest = await client.Send(Post, "profile/create");
        var id = (string)guest["id"]!;
        client.SignIn((string)guest["access"]!);
        await server.WithClubAsync(id, call =>
        {
            call.Club.FinishedTutorial = true;
            call.Club.Tier = LargestTier;
            call.Ledger.Grant(new Prize { Coin = 1_000_000, Energy = Matches + MeasuredRounds });
            // Counts the club's cards and not the grants, so cards that it already has count
            // towards the 500.
            while (call.Club.Cards.Count < Cards)
                call.Ledger.Grant(Card.Draw(call.World, call.Random.Next(Card.LowestRate, Card.HighestRate)));
        });

        var league = await client.Send(Post, "league/join");
        // Rounds 0 to 249 play two matches each, which makes the 500 behind the club, and rounds
        // 250 to 449 are measured. The pauses alone take 45 seconds for each setting.
        for (var round = 0; round < Matches / 2 + MeasuredRounds; round++)
        {
            // Drops the times of the setup too, so league/join is reported only if a league ends
            // in a measured round.
            if (round == Matches / 2)
                client.Milliseconds.Clear();

            await PlayFriendly(client);
            league = await PlayFixture(client, id, league);
            if (!(bool)league["active"]!)
            {
                // Set before the join, so that the club goes on in the largest tier whatever its
                // results were.
                await server.WithClubAsync(id, call => League.Of(call)!.NextTier = LargestTier);
                league = await client.Send(Post, "league/join");
            }

            await Manage(client);
            await Task.Delay(WatchingTheMatch);
        }

        return client.Milliseconds;
    }

    // Each is entered on the boards by its first request, as a player's club is.
    private static async Task AddClubs(GameServer server, TimedClient client, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var guest = await client.Send(Post, "profile/create");
            await server.WithClubAsync((string)guest["id"]!, call => call.Club.FinishedTutorial = true);
        }
    }

    private static async Task PlayFriendly(TimedClient client)
    {
        var found = await client.Send(Get, "match/find", new { mmr_point = 100 });
        await client.Send(Patch, "match/end", new { opp_pk = (string)found["profile"]!["pk"]!, match_type = "Friendly" });
    }

    /// <summary>
    /// Plays the first home match without a result and returns the league as read afterwards, since
    /// the next call picks its match by those results. First throws when no such match is left, so
    /// a league that is no longer active has to be replaced before the next call.
    /// </summary>
    private static async Task<JsonNode> PlayFixture(TimedClient client, string clubId, JsonNode league)
    {
        var next = league["matches"]!.AsArray()
            .First(match => (string)match!["home_team"]! == clubId && match["result"]!.AsArray().Count == 0)!;
        await client.Send(Patch, "league/simulate", new { match_id = (int)next["id"]! });
        return (await client.Send(Get, "league/get", new { league_id = (int)league["id"]! }))["league"]!;
    }

    private static async Task Manage(TimedClient client)
    {
        await client.Send(Get, "config/initial");
        await client.Send(Get, "leaderboard/getall");
        await client.Send(Get, "leaderboard/get", new { leaderboard_name = "WeeklyCoach", type = "top" });
        var profile = await client.Send(Get, "profile/get");
        await client.Send(Patch, "team/arrange", profile["team"]!["arrange"]);
        var bought = await client.Send(Post, "purchase/purchase", new { sku = "ShopBronze1" });
        // Selling what the purchase brought keeps the club from growing with each round. OfType
        // skips the lines whose extra_data is null.
        foreach (var card in bought["earn"]!.AsArray().Select(line => line!["extra_data"]).OfType<JsonNode>())
            await client.Send(Post, "player/sell", new { pk = (string)card["pk"]! });
    }

    private static bool Report(SortedDictionary<string, List<double>> milliseconds)
    {
        Console.WriteLine($"{"path",-20} {"requests",8} {"median",8} {"95th",8}   ms, target: 95th under {TargetMilliseconds}");
        foreach (var (path, times) in milliseconds)
            Console.WriteLine($"{path,-20} {times.Count,8} {times.Percentile(50),8:F1} {times.Percentile(95),8:F1}");

        // A single path at 20 ms or more fails the setting, however fast the others are.
        return milliseconds.Values.All(times => times.Percentile(95) < TargetMilliseconds);
    }
}

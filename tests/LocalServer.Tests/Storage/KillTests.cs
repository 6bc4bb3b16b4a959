/*
 * Checks that a killed server loses no answered request and keeps none by halves. Each player gets
 * one kill: `PlayUntilKilled` sends purchases and matches side by side to a server process until
 * it dies, a new process starts on the same folder, and `AssertWhole` compares that player's club
 * with the answers counted. The revived process then serves the next player, so the kills pile up
 * on one saved game.
 */
using System.Net;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Content;
using Toranza.LocalServer.Matches;
using Xunit.Abstractions;

namespace Toranza.LocalServer.Tests.Storage;

/// <summary>The variable TORANZA_KILLS asks for a longer run.</summary>
public class KillTests(ITestOutputHelper output) : ServerTest
{
    /// <summary>
    /// Coins and energy enough to keep the requests from running short, and the known balance from
    /// which `AssertWhole` reckons.
    /// </summary>
    private const int Plenty = 1_000_000;
    private const int LongestLifeMilliseconds = 150;
    private const string Sku = "ShopBronze1";

    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("TORANZA_KILLS") ?? "3");

    [Fact]
    public async Task TheStartAfterAKillHasEveryAnsweredRequestAndNoHalfOfOne()
    {
        var price = (await Player.Get("/api/config/key/", new { key = "shopData" }).Ok()).Int($"shopData.{Sku}.cost.price");
        List<TestPlayer> players = [];
        while (players.Count < Kills)
        {
            players.Add(await Server.NewPlayerAsync());
            await players[^1].With(call => call.Club.Wallet.Coins = call.Club.Wallet.Energy = Plenty);
        }

        await Server.WhileStoppedAsync(async () =>
        {
            var random = Seeded.Random(1);
            var process = await ServerProcess.StartAsync(Server.DataFolder);
            try
            {
                foreach (var player in players)
                {
                    // The seed repeats these waits, 0 to 149 ms, but not the point in a request
                    // where a kill falls.
                    var life = random.Next(LongestLifeMilliseconds);
                    var (purchases, matches) = await PlayUntilKilled(process, player, life);
                    var revived = await ServerProcess.StartAsync(Server.DataFolder);
                    // Disposed only once its successor runs: if that start throws, `process` still
                    // names the old one and the `finally` disposes it.
                    await process.DisposeAsync();
                    (process, player.Address) = (revived, revived.Address);
                    await AssertWhole(player, purchases, matches, price);
                }
            }
            finally
            {
                await process.DisposeAsync();
            }
        });
    }

    private static async Task<(int Purchases, int Matches)> PlayUntilKilled(
        ServerProcess process, TestPlayer player, int milliseconds)
    {
        Task<Answer> Buy() => player.Post("/api/purchase/purchase/", new { sku = Sku });
        async Task<Answer> Play()
        {
            var rival = (await player.Get("/api/match/find/", new { mmr_point = 50 }).Ok()).Text("profile.pk");
            return await player.Patch("/api/match/end/", new { opp_pk = rival, match_type = "Friendly" });
        }

        // The first of each kind is slow to compile, and would draw every kill.
        player.Address = process.Address;
        await Buy().Created();
        await Play().Ok();

        // Each loop waits for an answer before it sends again, so at most one request of each kind
        // is open at the kill.
        var (buying, playing) = (CountAnswers(Buy, HttpStatusCode.Created), CountAnswers(Play, HttpStatusCode.OK));
        await Task.Delay(milliseconds);
        await process.KillAsync();
        // The 1 is the warm-up request, answered before the counting began.
        return (1 + await buying, 1 + await playing);
    }

    private static async Task<int> CountAnswers(Func<Task<Answer>> send, HttpStatusCode status)
    {
        for (var answered = 0; ; answered++)
        {
            try
            {
                await send().Expect(status);
            }
            catch (HttpRequestException)
            {
                // The server is gone, which is what ends the count.
                return answered;
            }
        }
    }

    private async Task AssertWhole(TestPlayer player, int answeredPurchases, int answeredMatches, int price)
    {
        var club = await player.Profile();
        var (purchases, matches) = (club.List("purchases").Count, club.Int("meta_data.play_count"));
        output.WriteLine($"purchases {answeredPurchases} answered, {purchases} kept; matches {answeredMatches}, {matches}");

        // One request of each kind was under way, and may have been stored without its answer getting out.
        Assert.InRange(purchases, answeredPurchases, answeredPurchases + 1);
        Assert.InRange(matches, answeredMatches, answeredMatches + 1);

        var prizes = GameData.Shipped.Config<MatchPrizes>("matchPrize");
        var wins = club.Int("meta_data.win_count");
        // The sums use the kept counts, not the answered ones, so a request stored in part shows
        // up: with 2 purchases kept there must be 13 + 4 * 2 = 21 players, and twice the price
        // gone from the coins. A match not won pays the losing prize, and each match costs one
        // energy.
        var winnings = wins * prizes.Win[0].Coin + (matches - wins) * prizes.Lose[0].Coin;
        Assert.Equal(13 + 4 * purchases, club.List("players").Count);
        Assert.Equal(Plenty - price * purchases + winnings, club.Int("profile.coin"));
        Assert.Equal(Plenty - matches, club.Int("profile.energy_fill.count"));
    }
}

/*
 * Plays many matches on a local server in a temporary folder and checks the outcome against bands.
 * RunAsync first plays a hundred leagues into a VolleyballTally, then lets four hundred new clubs
 * play friendlies, all inside one call that hands it the world. The tally's figures and the share
 * of early wins are printed together, and the run passes only when each lies in its band.
 */
using Toranza.LocalServer;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Hosting;
using Toranza.LocalServer.Leagues;
using Toranza.LocalServer.Matches;

namespace Toranza.Benchmarks;

/// <summary>Whether leagues of the game's own clubs look like men's volleyball, and how a new club fares.</summary>
internal sealed class VolleyballBenchmark : IBenchmark
{
    private const int Leagues = 100;
    private const int NewClubs = 400;

    // The game asks for easy opponents until a club has played this many matches.
    private const int EasyMatches = 3;
    private const int EarlyMatches = 13;

    public string Name => "volleyball";

    public bool Run() => RunAsync().GetAwaiter().GetResult();

    private static async Task<bool> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("toranza-");
        try
        {
            // Declared inside the try, so the server is disposed before the finally block deletes
            // its folder.
            await using var server = await GameServer.StartAsync(folder.FullName, TimeProvider.System, new Random(1));
            var tally = new VolleyballTally();
            var earlyWins = await server.WithWorldAsync(world =>
            {
                // Tiers cycle through 1, 2 and 3 while power climbs by half a point from 48 to
                // 97.5: league 5 is tier 3 at power 50.5.
                for (var league = 0; league < Leagues; league++)
                    PlayLeague(world, tier: league % 3 + 1, power: 48 + league / 2.0, tally);

                return Enumerable.Range(0, NewClubs).Average(_ => EarlyWinShare(world));
            });

            Console.WriteLine($"{tally.Matches} league matches; {NewClubs} new clubs with {EarlyMatches} friendlies each");
            Figure[] figures = [.. tally.Figures(), new("early friendlies won, %", 100 * earlyWins, 60, 73)];
            foreach (var figure in figures)
                Console.WriteLine(figure);

            return figures.All(figure => figure.IsInBand);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void PlayLeague(World world, int tier, double power, VolleyballTally tally)
    {
        var league = LeagueRunner.Start(new Call(world, ClubFactory.CreateForComputer(world, power)), tier);
        foreach (var fixture in league.Fixtures)
            tally.Add(ClubMatch.Play(world, world.Club(fixture.Home), world.Club(fixture.Away)));
    }

    private static double EarlyWinShare(World world)
    {
        var club = ClubFactory.CreateForPlayer(world);
        var difficulties = world.Data.ConfigKeys["matchDificualities"];
        var bag = difficulties.GetProperty("posible").EnumerateArray().Select(name => name.GetString()!).ToList();
        // Average takes the matches in order, so played counts those already behind the club: 0, 1
        // and 2 are easy, and the other ten draw from the bag.
        return Enumerable.Range(0, EarlyMatches).Average(played =>
        {
            var difficulty = played < EasyMatches ? "Easy" : world.Random.Pick(bag);
            // The property's name starts in lower case, so "Easy" looks up "easy".
            var offset = difficulties.GetProperty(char.ToLowerInvariant(difficulty[0]) + difficulty[1..]).GetInt32();
            // The club's points are read afresh for each match, so the opponent is sought around
            // its present rating.
            var opponent = Rivals.Of(world).Near(world.Random, club, club.Stats.MmrPoint + offset)[0];
            return ClubMatch.Play(world, club, world.Club(opponent.Id)).IsHomeWin ? 1 : 0;
        });
    }
}

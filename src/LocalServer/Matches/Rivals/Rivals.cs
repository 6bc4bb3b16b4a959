using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Matches;

/// <summary>The computer clubs of the world, one for every name, from the weakest up. They never change.</summary>
[Document("rivals")]
public sealed class Rivals
{
    private const double WeakestPower = 44;
    private const double StrongestPower = 118;

    // Above 1 this crowds the weak end, where a new player meets many clubs before outgrowing them.
    private const double LadderCurve = 1.8;

    // Clubs this much further from the wanted power than the nearest one are as good a choice.
    private const double PowerTolerance = 1;

    private const int MatchesPerLevel = 25;
    private const int WorstPastRank = 6;

    public List<Contender> Clubs { get; init; } = [];

    public static Rivals Of(World world) => world.Store.Find<Rivals>("") ?? world.Store.Put("", Found(world));

    /// <summary>A different club for each power, near it, and none that bears the name of the club it is found for.</summary>
    public List<Contender> Near(Random random, Club seeker, params IEnumerable<double> powers)
    {
        List<Contender> chosen = [];
        foreach (var power in powers)
        {
            var free = Clubs.Except(chosen).Where(club => !string.Equals(club.Name, seeker.Name, StringComparison.Ordinal)).ToList();
            var reach = free.Min(club => Math.Abs(club.Power - power)) + PowerTolerance;
            chosen.Add(random.Pick(free.FindAll(club => Math.Abs(club.Power - power) <= reach)));
        }

        return chosen;
    }

    private static Rivals Found(World world)
    {
        var names = ClubFactory.Names(world.Data).ToArray();
        world.Random.Shuffle(names);
        return new Rivals
        {
            Clubs = [.. names.Select((name, rung) => Found(world, name, rung, Math.Pow(rung / (names.Length - 1.0), LadderCurve)))],
        };
    }

    /// <param name="rung">The club's place from the weakest, which gives it a crest of its own.</param>
    /// <param name="standing">From 0 for the weakest club to 1 for the strongest.</param>
    private static Contender Found(World world, ClubName name, int rung, double standing)
    {
        var club = ClubFactory.CreateForComputer(
            world, double.Lerp(WeakestPower, StrongestPower, standing), name, ClubFactory.FirstHouseCrest + rung);
        InventPast(world, club, standing);
        return Contender.Of(world, club);
    }

    private static void InventPast(World world, Club club, double standing)
    {
        var random = world.Random;
        var levels = LevelRow.All(world.Data);
        var index = (int)(standing * (levels.Count - 1));
        club.Level = levels[index].Lvl;
        club.Wallet.Credit = random.Next(levels[index].Credit, levels.Nearest(index + 1).Credit);
        club.Stats.PlayCount = club.Level * MatchesPerLevel - random.Next(MatchesPerLevel);
        club.Stats.WinCount = random.Within([club.Stats.PlayCount / 3, club.Stats.PlayCount * 2 / 3]);

        var records = world.Store.GetOrCreate<LeagueRecords>(club.Id).All;
        for (var league = 1; league < club.Level; league++)
        {
            var rank = random.Within([1, WorstPastRank]);
            records.Add(new LeagueRecord { Id = league, Rank = rank, Tier = club.Tier, IsClaimed = true });
            club.Tier = TierRules.Of(world.Data, club.Tier).TierAfter(rank);
        }
    }
}

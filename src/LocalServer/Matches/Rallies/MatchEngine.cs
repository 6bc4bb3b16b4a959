/*
 * Play builds an engine for one match, since the court sides keep their rotation and statistics
 * from set to set. The constructor draws each side's form and tosses for the first serve. Each set
 * then runs rallies in which the winner of one serves the next, and GiveServeTo turns the sides
 * whenever the serve changes hands.
 */
namespace Toranza.LocalServer.Matches;

/// <summary>Plays a best-of-five match rally by rally. Scores, statistics and report all come from the same rallies.</summary>
public sealed class MatchEngine
{
    public const int SetsToWin = 3;

    private const int DecidingSet = 5;
    private const int SetPoints = 25;
    private const int DecidingSetPoints = 15;
    private const int WinningMargin = 2;

    // Skill points by which a whole side can be above or below itself on the day.
    private const double FormRange = 9;

    private readonly CourtSide home;
    private readonly CourtSide away;
    private readonly Random random;
    /// <summary>
    /// Kept across sets, so that GiveServeTo also notices a change of server between the last rally
    /// of one set and the first of the next.
    /// </summary>
    private CourtSide lastServer;

    private MatchEngine(MatchTeam homeTeam, MatchTeam awayTeam, Random random)
    {
        // Must be set first, because DrawForm and Toss below draw from it.
        this.random = random;
        home = new CourtSide(homeTeam, ReportTokens.Home, DrawForm());
        away = new CourtSide(awayTeam, ReportTokens.Away, DrawForm());
        lastServer = Toss();
    }

    public static PlayedMatch Play(MatchTeam home, MatchTeam away, Random random) => new MatchEngine(home, away, random).Play();

    private PlayedMatch Play()
    {
        // These lists hold the court players' own statistics objects, so they fill up as the
        // rallies are played.
        var match = new PlayedMatch([], new MatchStatistics(StatisticsOf(home), StatisticsOf(away)), []);
        var opener = lastServer;
        while (Math.Max(match.HomeSets, match.AwaySets) < SetsToWin)
        {
            var isDeciding = match.Sets.Count + 1 == DecidingSet;
            var points = new List<string>();
            // The opening serve alternates from set to set, except that a fifth set is tossed for
            // anew.
            match.Sets.Add(PlaySet(isDeciding ? Toss() : opener, isDeciding ? DecidingSetPoints : SetPoints, points));
            match.Report.Add(points);
            opener = Other(opener);
        }

        return match;
    }

    private SetResult PlaySet(CourtSide server, int target, List<string> points)
    {
        var set = new SetResult(new SetDetail(), new SetDetail());
        var words = new List<string>();
        // There is no upper limit: at 25-24 the set goes on, and ends at 26-24 or at 27-25 or
        // later.
        while (Math.Max(set.Home, set.Away) < target || Math.Abs(set.Home - set.Away) < WinningMargin)
        {
            words.Clear();
            GiveServeTo(server, words);
            var end = new Rally(server, Other(server), words, random).Play();
            (end.Winner == home ? set.HomeDetail : set.AwayDetail).Count(end.Kind);
            points.Add(string.Join(ReportTokens.Separator, words));
            server = end.Winner;
        }

        return set;
    }

    // The viewer never lines the sides up anew, so a change of serve between sets is a rotation like any other.
    private void GiveServeTo(CourtSide server, List<string> words)
    {
        if (server != lastServer)
        {
            // The side that loses the serve brings its libero back before the other side rotates,
            // and the report lists the words in that order.
            lastServer.LoseServe(words);
            server.GainServe(words);
            lastServer = server;
        }
    }

    private static List<PlayerStatistics> StatisticsOf(CourtSide side) => [.. side.Players.Select(player => player.Statistics)];

    /// <summary>
    /// The difference of two draws lies between -9 and 9, with values near 0 the likeliest.
    /// </summary>
    private double DrawForm() => FormRange * (random.NextDouble() - random.NextDouble());

    private CourtSide Toss() => random.Next(2) == 0 ? home : away;

    private CourtSide Other(CourtSide side) => side == home ? away : home;
}

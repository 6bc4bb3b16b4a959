/*
 * Serves the season pages and adds the season to the config and the club's profile. Finished
 * seasons come from the club's stored results, the running one from the live boards and scores.
 * Settle brings the stored scores up to the season by the clock, closing the old one first and
 * entering the caller afterwards. A result stays unsettled while its squad reset or a prize is
 * outstanding, and that state decides both which row the profile shows as the last season and what
 * the last season route returns.
 */
namespace Toranza.LocalServer.Leagues;

/// <summary>Season points, season boards and the prize for a final rank.</summary>
internal sealed class SeasonFeature : Feature
{
    // The game shows a season prize's packs as they are at the top tier.
    private const int PrizePackTier = 3;

    /// <summary>
    /// Both ends are included and the bands do not overlap, so a result counts in one band at most;
    /// a rank below 50th counts in none.
    /// </summary>
    private static readonly (string Name, int Best, int Worst)[] AchievementBands =
        [("ST1", 1, 1), ("ST2", 2, 2), ("ST3", 3, 3), ("ST4To10", 4, 10), ("ST11To50", 11, 50)];

    public override void Map(Routes routes)
    {
        routes.Get<SeasonRequest>("/api/seasons/get/", Board);
        routes.Get<SeasonRequest>("/api/seasons/lastseason/", LastSeason);
        routes.Get("/api/seasons/getbest/", call => BestAndLast(SeasonResults.Of(call.World, call.Club)));
        routes.Post<SeasonRequest>("/api/seasons/take/", TakePrize);
    }

    public override void Settle(Call call)
    {
        // The scores carry the number of the season they were collected in; when that falls behind
        // the clock's season, the old one is over and is closed here.
        if (Scores.Of(call.World).Season < Season.Current(call.World).Id)
            FinishedSeason.Close(call.World);

        // After the close, so that a newcomer has no result in a season that it never saw.
        Entrants.Enter(call);
    }

    public override void Count(Call call, QuestCondition deed, int amount)
    {
        if (deed == QuestCondition.TakeSeasonPoint)
            Entrants.AddPoints(call, seasonPoints: amount);
    }

    public override void WriteConfig(World world, IDictionary<string, object> keys)
    {
        var season = Season.Current(world);
        // In the first season previousId is 0, which no season has, because they are counted from
        // 1.
        keys["Season"] = new Dictionary<string, object>
        {
            ["id"] = season.Id,
            ["previousId"] = season.Id - 1,
            ["startUnix"] = season.Start,
            ["lenDay"] = season.Days,
            ["active"] = true,
        };
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        var results = SeasonResults.Of(world, club);
        var (best, last) = BestAndLast(results);
        if (best is not null)
            reply.Root["best_season"] = best;
        // StandingOf gives null without points or while the last result is unsettled; the newest
        // finished season is shown instead, and a club with neither gets no entry at all.
        if ((StandingOf(world, club, results) ?? last) is { } latest)
            reply.Root["last_season"] = latest;

        // Counts finished seasons per band and leaves out empty bands: ranks 1, 1 and 7 give ST1
        // with 2 and ST4To10 with 1.
        reply.Root["achievements"] = AchievementBands
            .Select(band => new
            {
                type = band.Name,
                count = results.Count(result => band.Best <= result.Place.Rank && result.Place.Rank <= band.Worst),
            })
            .Where(achievement => achievement.count > 0);
    }

    // The game takes a standing in the running season to mean that the player has seen the end of the one before.
    private static SeasonRow? StandingOf(World world, Club club, List<SeasonResult> results)
    {
        var place = new Boards(world).SeasonPlaceOf(club.Id);
        var isPlayer = Entrants.IsEntered(world, club.Id);
        // Results are stored oldest first, so the list pattern picks the newest and fails on an
        // empty list. A club that is not entered never counts as pending.
        var isEndPending = isPlayer && results is [.., var last] && IsUnsettled(world, last);
        return place is { Score: > 0 } && !isEndPending ? SeasonRow.From(Scores.Of(world).Season, place) : null;
    }

    private static object Board(Call call, SeasonRequest request)
    {
        var ranking = TopAndOwn(call.World, request.SeasonId, call.Club.Id);
        // Only a finished season has a result. The caller's row is then built from it, because a
        // bare placing knows nothing of the prize taken or the squad reset; in the running season
        // own is null and no row matches.
        var own = SeasonResults.Of(call.World, call.Club).Find(result => result.Season == request.SeasonId);
        return ranking
            .Select(place => place.Club.Id == own?.Place.Club.Id ? SeasonRow.From(own) : SeasonRow.From(request.SeasonId, place));
    }

    // The caller's own row follows the first ones when it is not among them.
    private static List<Placing> TopAndOwn(World world, int seasonId, string clubId)
    {
        if (seasonId != Season.Current(world).Id)
        {
            var past = FinishedSeason.Top(world, seasonId, FinishedSeason.Ranking, Boards.TopSize);
            return past.Exists(place => place.Club.Id == clubId)
                ? past
                : [.. past, .. FinishedSeason.Around(world, seasonId, FinishedSeason.Ranking, clubId, distance: 0)];
        }

        var boards = new Boards(world);
        var top = boards.TopOfSeason(Boards.TopSize);
        // A caller who has no place on the running board gets the top rows alone.
        return top.Exists(place => place.Club.Id == clubId) || boards.SeasonPlaceOf(clubId) is not { } own ? top : [.. top, own];
    }

    // A player who was away for the whole of the season asked for still settles the last one played.
    private static object LastSeason(Call call, SeasonRequest request)
    {
        // Picks the newest result not later than the season asked for. With results for 2 and 4,
        // asking for 6 finds 4, which is returned only while unsettled; asking for 4 returns it
        // either way.
        var last = SeasonResults.Of(call.World, call.Club).LastOrDefault(result => result.Season <= request.SeasonId);
        return last is not null && (last.Season == request.SeasonId || IsUnsettled(call.World, last))
            ? SeasonRow.From(last)
            : Reply.Empty;
    }

    /// <summary>
    /// An untaken prize counts only if the rank earns one. Otherwise a club outside the prize bands
    /// would stay unsettled for good, since TakePrize refuses it.
    /// </summary>
    private static bool IsUnsettled(World world, SeasonResult result) =>
        result.AwaitsSquadReset || (!result.IsPrizeTaken && PrizeFor(world, result) is not null);

    private static object TakePrize(Call call, SeasonRequest request)
    {
        // A season without a result is refused here, a second claim by the flag below, and a rank
        // outside the prize bands when the prize is looked up.
        var result = SeasonResults.Own(call, request.SeasonId);
        Refusal.Unless(!result.IsPrizeTaken, Errors.Taken);
        result.IsPrizeTaken = true;
        call.Ledger.Grant(PrizeFor(call.World, result) ?? throw new Refusal(Errors.NoPrize), PrizePackTier);
        return new { call.Ledger.Earn };
    }

    /// <summary>
    /// The first and last numbers of a band are its best and worst rank, both included, so a list
    /// with one number covers just that rank. The first band that fits wins; null means no prize.
    /// </summary>
    private static Prize? PrizeFor(World world, SeasonResult result) => world.Data.Config<List<PrizeBand>>("SeasonPrize")
        .Find(band => band.Rank[0] <= result.Place.Rank && result.Place.Rank <= band.Rank[^1])?.Earn;

    /// <summary>
    /// The best result is the one with the lowest rank number, and among equals the oldest; the
    /// last is the newest in the list.
    /// </summary>
    private static Highlights BestAndLast(List<SeasonResult> results) => results.Count == 0
        ? new Highlights(null, null)
        : new Highlights(SeasonRow.From(results.MinBy(result => result.Place.Rank)!), SeasonRow.From(results[^1]));

    private sealed record SeasonRequest(int SeasonId);

    private sealed record Highlights(SeasonRow? Best, SeasonRow? Last);

    private sealed record PrizeBand(List<int> Rank, Prize Earn);
}

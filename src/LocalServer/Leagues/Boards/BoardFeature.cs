/*
 * Answers the leaderboard requests and closes the coaches' week. Present rankings come from Boards
 * and those of numbered past seasons from FinishedSeason. No timer closes the week: Settle
 * compares the stored week with the clock before a club's work is run, so the first such call of a
 * new week pays the prizes, in its own transaction. That close also stores the leading rows, from
 * which the past path answers until the next close.
 */
using Toranza.LocalServer.Economy;

namespace Toranza.LocalServer.Leagues;

/// <summary>The leaderboards, and the weekly close of the coaches' board.</summary>
internal sealed class BoardFeature : Feature
{
    /// <summary>
    /// An "around" reply holds at most 5 + 1 + 5 = 11 rows, fewer near either end of the board.
    /// </summary>
    private const int NeighboursEachSide = 5;

    public override void Map(Routes routes)
    {
        routes.Get<BoardRequest>("/api/leaderboard/get/", Get);
        routes.Get<ClubRequest>("/api/leaderboard/getall/", (call, request) =>
            new Boards(call.World).RowsOf(ClubId(call, request.UserId)).Select(BoardMember.From));
        routes.Get<PastRequest>("/api/leaderboard/past/", Past);

        // Board prizes are paid as remote prizes, so none ever waits behind these two paths.
        routes.Get("/api/leaderboard/prize/", _ => Array.Empty<object>());
        routes.Patch("/api/leaderboard/take/", _ => throw new Refusal(Errors.NoPrize));
    }

    public override void Settle(Call call)
    {
        // One close covers any gap: with week 10 stored and week 13 on the clock, prizes are paid
        // once and the stored week becomes 13.
        if (Scores.Of(call.World).Week < GameCalendar.Week(call.Now))
            CloseWeek(call.World);
    }

    // Whatever changed a player's club shows on the boards from the same commit on.
    public override void Finish(World world) => Entrants.Follow(world);

    public override void WriteProfile(World world, Club club, ProfileReply reply) =>
        reply.Root["leaderboard"] = new Boards(world).RowsOf(club.Id);

    /// <summary>
    /// The order matters: the board is ranked by the stored week and its points, so it must be read
    /// in full before the week moves on and the points are cleared. As that week is over, the
    /// computer clubs stand at their final scores.
    /// </summary>
    private static void CloseWeek(World world)
    {
        var boards = new Boards(world);
        var board = boards.Named(Boards.WeeklyCoach);
        // Computer clubs win nothing but keep their ranks: a player behind two of them is paid for
        // rank 3.
        foreach (var place in board.Where(place => place.Score > 0 && !boards.IsRival(place.Club.Id)))
            RemotePrizes.AwardTopCoach(world, place.Club.Id, place.Rank);

        world.Store.Put("", new LastWeek { Leaders = [.. board.Take(Boards.TopSize)] });
        Scores.Of(world).Week = GameCalendar.Week(world.Now);
        world.Store.Standings.ClearPoints(StandingScore.CoachPoints);
    }

    private static object Get(Call call, BoardRequest request)
    {
        var name = request.LeaderboardName;
        var clubId = ClubId(call, request.UserId);
        var rows = request.Type switch
        {
            "top" => Top(call.World, name),
            "one" => Around(call.World, name, clubId, distance: 0),
            "around" => Around(call.World, name, clubId, NeighboursEachSide),
            _ => throw new Refusal(Errors.BadRequest),
        };
        // Rows carry the name that was asked for, season number included.
        return rows.Select(place => BoardRow.From(name, place));
    }

    private static List<Placing> Top(World world, string name) => PastSeason(name) is { } season
        ? FinishedSeason.Top(world, season, FinishedSeason.TeamRates, Boards.TopSize)
        : new Boards(world).Top(PresentName(name), Boards.TopSize);

    private static List<Placing> Around(World world, string name, string clubId, int distance) => PastSeason(name) is { } season
        ? FinishedSeason.Around(world, season, FinishedSeason.TeamRates, clubId, distance)
        : new Boards(world).Around(PresentName(name), clubId, distance);

    // A past season's team-rate board has the season's number after its name. The game opens on the previous season's,
    // so during the first season, number 0 shows the present board.
    private static int? SeasonOf(string name) =>
        name.StartsWith(Boards.TeamRate, StringComparison.Ordinal) && int.TryParse(name[Boards.TeamRate.Length..], out var season)
            ? season
            : null;

    /// <summary>
    /// "TeamRateLeaderBoard0" becomes "TeamRateLeaderBoard"; other names pass unchanged, and one
    /// that is no board gives no rows.
    /// </summary>
    private static string PresentName(string name) => SeasonOf(name) == 0 ? Boards.TeamRate : name;

    private static int? PastSeason(string name) => SeasonOf(name) is { } season and not 0 ? season : null;

    private static object Past(Call call, PastRequest request)
    {
        // Empty before the first close, and for any board but the coaches'.
        var leaders = request.LeaderboardName == Boards.WeeklyCoach ? call.Store.Find<LastWeek>("")?.Leaders : null;
        return (leaders ?? []).Select(place => BoardRow.From(request.LeaderboardName, place));
    }

    /// <summary>
    /// Without an id the caller's own club is meant; an unknown id is refused as not found.
    /// </summary>
    private static string ClubId(Call call, string? asked) =>
        string.IsNullOrEmpty(asked) ? call.Club.Id : call.World.Club(asked).Id;

    private sealed record BoardRequest(string LeaderboardName, string Type, string? UserId = null);

    private sealed record ClubRequest(string? UserId = null);

    private sealed record PastRequest(string LeaderboardName);

    [Document("last-week")]
    private sealed class LastWeek
    {
        public List<Placing> Leaders { get; init; } = [];
    }
}

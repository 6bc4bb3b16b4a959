using Toranza.LocalServer.Economy;

namespace Toranza.LocalServer.Leagues;

/// <summary>The leaderboards, and the weekly close of the coaches' board.</summary>
internal sealed class BoardFeature : Feature
{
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
        if (Scores.Of(call.World).Week < GameCalendar.Week(call.Now))
            CloseWeek(call.World);
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply) =>
        reply.Root["leaderboard"] = new Boards(world).RowsOf(club.Id);

    private static void CloseWeek(World world)
    {
        var scores = Scores.Of(world);
        var board = new Boards(world).Named(Boards.WeeklyCoach);
        foreach (var place in board.Where(place => place.Score > 0 && scores.Players.ContainsKey(place.Club.Id)))
            RemotePrizes.AwardTopCoach(world, place.Club.Id, place.Rank);

        world.Store.Put("", new LastWeek { Leaders = [.. board.Take(Boards.TopSize)] });
        scores.Week = GameCalendar.Week(world.Now);
        foreach (var player in scores.Players.Values)
            player.CoachPoints = 0;
    }

    private static object Get(Call call, BoardRequest request)
    {
        var board = Find(call.World, request.LeaderboardName);
        var clubId = ClubId(call, request.UserId);
        var own = board.Find(place => place.Club.Id == clubId);
        var rows = request.Type switch
        {
            "top" => board.Take(Boards.TopSize),
            "one" => board.Where(place => place == own),
            "around" => board.Where(place => own is not null && Math.Abs(place.Rank - own.Rank) <= NeighboursEachSide),
            _ => throw new Refusal(Errors.BadRequest),
        };
        return rows.Select(place => BoardRow.From(request.LeaderboardName, place));
    }

    // A past season's team-rate board has the season's number after its name. The game opens on the previous season's,
    // so during the first season, number 0 shows the present board.
    private static List<Placing> Find(World world, string name)
    {
        if (!name.StartsWith(Boards.TeamRate, StringComparison.Ordinal)
            || !int.TryParse(name[Boards.TeamRate.Length..], out var season))
            return new Boards(world).Named(name);

        return season == 0 ? new Boards(world).Named(Boards.TeamRate) : FinishedSeason.Find(world, season)?.TeamRates ?? [];
    }

    private static object Past(Call call, PastRequest request)
    {
        var leaders = request.LeaderboardName == Boards.WeeklyCoach ? call.Store.Find<LastWeek>("")?.Leaders : null;
        return (leaders ?? []).Select(place => BoardRow.From(request.LeaderboardName, place));
    }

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

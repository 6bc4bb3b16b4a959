/*
 * Serves the league endpoints over the caller's one stored league. Settle brings a running league
 * up to date through LeagueRunner, which may also finish it. The handlers then read or change that
 * league, and Play answers with the match while the others answer through LeagueReply.
 */
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>Joining a league, reading it and playing its fixtures.</summary>
internal sealed class LeagueFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get<LeagueRequest>("/api/league/get/", Get);
        routes.Post("/api/league/join/", Join);
        routes.Patch<FixtureRequest>("/api/league/simulate/", Play);
        routes.Patch<ResultRequest>("/api/league/result/", ConfirmResult);
    }

    public override void Settle(Call call)
    {
        // A finished league is skipped, since CatchUp past its end would call Finish again and add
        // a second record.
        if (League.Of(call) is { IsRunning: true } league)
            new LeagueRunner(call, league).CatchUp();
    }

    private static object Get(Call call, LeagueRequest request) => League.Of(call) is { } league && league.Id == request.LeagueId
        ? new { league = LeagueReply.From(call, league), teams_data = LeagueReply.TeamsOf(call, league) }
        : Reply.Empty;

    // The game always asks for the lowest tier, and asks again when a reply is lost.
    private static object Join(Call call)
    {
        var league = League.Of(call);
        // A running league is returned as it stands, so a repeated request draws no second one.
        // After a finished league its NextTier decides the tier; a club without a league starts at
        // its own.
        if (league is not { IsRunning: true })
            league = LeagueRunner.Start(call, league?.NextTier ?? call.Club.Tier);

        return LeagueReply.From(call, league) with { TeamsData = LeagueReply.TeamsOf(call, league) };
    }

    private static object Play(Call call, FixtureRequest request)
    {
        var fixture = League.OpenHomeFixture(call, request.MatchId);
        // OpenHomeFixture has already refused a missing league, so the second lookup cannot be
        // null here.
        return ClubMatch.EndReply(call, new LeagueRunner(call, League.Of(call)!).PlayAtHome(fixture), inLeague: true);
    }

    // Only the server decides matches, so a result is accepted only if it is the one already on record.
    private static object ConfirmResult(Call call, ResultRequest request)
    {
        var league = League.Of(call);
        var score = league?.Fixtures.Find(fixture => fixture.Id == request.MatchId)?.HomeScore;
        Refusal.Unless(league is not null && score is not null, Errors.NotFound);
        var claimed = request.Sets.ConvertAll(set => set ?? throw new Refusal(Errors.BadRequest));
        // Only the sets won by each side are compared, not the rallies: claims of 25-20, 25-22 and
        // 25-18 match any stored 3-0. A level set counts for neither side.
        Refusal.Unless(
            claimed.Count(set => set.HomeTeam > set.AwayTeam) == score.SetsWon
            && claimed.Count(set => set.HomeTeam < set.AwayTeam) == score.SetsLost,
            Errors.BadRequest);
        return LeagueReply.From(call, league);
    }

    private sealed record FixtureRequest(int MatchId);

    private sealed record ResultRequest(int MatchId, List<ClaimedSet?> Sets);

    private sealed record ClaimedSet(int HomeTeam, int AwayTeam);
}

internal sealed record LeagueRequest(int LeagueId);

namespace Toranza.LocalServer.Leagues;

/// <summary>Finished leagues and their prizes.</summary>
internal sealed class RecordFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("/api/profile/getleaguerecord/", call => new { league_record = LeagueRecords.Of(call.World, call.Club) });
        routes.Patch<LeagueRequest>("/api/league/exit/", Claim);
        routes.Patch<TutorialEndRequest>("/api/league/fakeend/", EndTutorialLeague);
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply) =>
        reply.Profile["league_record"] = LeagueRecords.Of(world, club);

    private static object Claim(Call call, LeagueRequest request)
    {
        var record = call.State<LeagueRecords>().All.Find(record => record.Id == request.LeagueId);
        Refusal.Unless(record is not null, Errors.NotFound);
        Refusal.Unless(!record.IsClaimed, Errors.Taken);
        record.IsClaimed = true;
        call.Ledger.Grant(record.Earn, record.Tier);
        return new { call.Ledger.Earn, Quest = call.Quests };
    }

    // The tutorial's league is played on the device, so its rank is taken on trust, but only as a club's very first league.
    private static object EndTutorialLeague(Call call, TutorialEndRequest request)
    {
        Refusal.Unless(League.Of(call) is null && LeagueRecords.Of(call.World, call.Club).Count == 0, Errors.Taken);

        // That league has more clubs than the tier has prizes; whoever ends beyond them counts as the last.
        var rank = Math.Min(request.MemberRank, TierRules.Of(call.Data, TierRules.LowestTier).Capacity);
        return LeagueRecords.Add(call, call.Store.NextId("league"), TierRules.LowestTier, rank);
    }

    private sealed record TutorialEndRequest(int MemberRank);
}

using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Clubs;

/// <summary>The analyst's study of the next league opponent.</summary>
internal sealed class AnalysisFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post<StartRequest>("/api/profile/startanalys/", Start);
        routes.Post("/api/profile/finishanalys/", Finish);
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply) =>
        reply.Profile["analyst"] = club.Analysis ?? new Analysis(0, 0);

    private static object Start(Call call, StartRequest request)
    {
        // Before its first league here a club may be in the tutorial's, whose fixtures only the device knows.
        // Like the matches of that league, their analysis counts for no quest.
        var isOnDevice = League.Of(call) is null && request.FixtureId > 0;
        var fixtureId = isOnDevice ? request.FixtureId : League.OpenHomeFixture(call, request.FixtureId).Id;
        var club = call.Club;
        if (club.Analysis?.FixtureId != fixtureId)
        {
            club.Analysis = new Analysis(fixtureId, call.Now + new CoachingRules(call.Data).AnalysisSeconds);
            if (!isOnDevice)
                call.Count(QuestCondition.Analyze);
        }

        return new { matchid = club.Analysis.FixtureId, club.Analysis.Unix, quest = call.Quests };
    }

    private static object Finish(Call call)
    {
        var analysis = call.Club.Analysis ?? throw new Refusal(Errors.NotFound);
        if (analysis.Unix >= call.Now)
            call.Ledger.Charge(new CoachingRules(call.Data).ToFinishAnalysis(analysis.Unix - call.Now));

        call.Club.Analysis = analysis with { Unix = 0 };
        return new { call.Ledger.Cost };
    }

    private sealed record StartRequest([property: JsonPropertyName("matchid")] int FixtureId);
}

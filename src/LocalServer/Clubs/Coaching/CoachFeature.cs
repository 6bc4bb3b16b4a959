/*
 * Handles buying, activating and promoting a club's coaches, and writes them into the profile.
 * Catalogue facts and level costs come from CoachingRules, payment goes through the ledger, and
 * replies are built by CoachReply.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>Employing, choosing and promoting coaches.</summary>
internal sealed class CoachFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post<BuyRequest>("/api/coach/buy/", Buy);
        routes.Patch<CoachRequest>("/api/coach/setactive/", SetActive);
        routes.Patch<CoachRequest>("/api/coach/levelup/", LevelUp);
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        reply.Root["coaches"] = club.Coaches.ConvertAll(coach => CoachReply.From(world.Data, coach));
        reply.Profile["active_coach"] = club.ActiveCoachId;
    }

    private static Reply Buy(Call call, BuyRequest request)
    {
        var offer = new CoachingRules(call.Data).Offer(request.CoachId);
        // The analyst is in the same catalogue but runs no tasks, so he is refused as if unknown.
        Refusal.Unless(offer.RunsTasks, Errors.NotFound);
        // A club may hold each catalogue coach once; this comes before the charge.
        Refusal.Unless(!call.Club.Coaches.Exists(coach => coach.CoachId == offer.Id), Errors.Taken);
        call.Ledger.Charge(offer.Cost);
        var coach = Coach.Employ(call.World, call.Club, offer.Id);
        call.Club.ActiveCoachId = coach.Id;
        return Reply.Created(CoachReply.From(call.Data, coach));
    }

    private static object SetActive(Call call, CoachRequest request)
    {
        var coach = call.Club.Coach(request.Id);
        // Employed is not enough: the analyst is among the club's coaches too.
        Refusal.Unless(new CoachingRules(call.Data).Offer(coach.CoachId).RunsTasks, Errors.NotFound);
        call.Club.ActiveCoachId = coach.Id;
        return CoachReply.From(call.Data, coach);
    }

    private static object LevelUp(Call call, CoachRequest request)
    {
        var coach = call.Club.Coach(request.Id);
        // Read before Level goes up, because the row is chosen by the present level.
        var level = new CoachingRules(call.Data).LevelOf(coach);
        Refusal.Unless(coach.Xp >= level.Xp, "Not-Enough-Xp");
        call.Ledger.Charge(CurrencyType.Coin, level.Coin);
        // Surplus experience carries over: 130 against a need of 100 leaves 30.
        coach.Xp -= level.Xp;
        coach.Level++;
        return new { call.Ledger.Cost, coach = CoachReply.From(call.Data, coach), quest = call.Quests };
    }

    private sealed record BuyRequest(string CoachId);

    private sealed record CoachRequest(int Id);
}

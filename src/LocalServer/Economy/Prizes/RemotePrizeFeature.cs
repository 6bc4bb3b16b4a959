/*
 * Shows an owner the prizes waiting for the club and pays them out one at a time by id. Take works
 * on the stored list that RemotePrizes.AwardTopCoach fills.
 */
namespace Toranza.LocalServer.Economy;

/// <summary>Lists a club's waiting prizes and hands them over.</summary>
internal sealed class RemotePrizeFeature : Feature
{
    public override void Map(Routes routes) => routes.Post<TakeRequest>("/api/profile/takeremoteprize/", Take);

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (reply.IsOwn)
            reply.Profile["remote_prize"] = world.Store.Find<RemotePrizes>(club.Id)?.Waiting ?? [];
    }

    private static object Take(Call call, TakeRequest request)
    {
        var waiting = call.State<RemotePrizes>().Waiting;
        var prize = waiting.Find(prize => prize.Id == request.Id);
        Refusal.Unless(prize is not null, Errors.NotFound);
        // Removal is what prevents a second payment: the same id is not found next time.
        waiting.Remove(prize);
        call.Ledger.Grant(prize.Earn);
        return new { call.Ledger.Earn };
    }

    private sealed record TakeRequest(int Id);
}

/*
 * Pays the configured packs for a club's total of wins. Take checks a rung against the club's win
 * count and its stored list of taken rungs, then records and grants it. The profile and the reply
 * both show that state through WinPackProgress.
 */
namespace Toranza.LocalServer.Economy;

/// <summary>Packs for reaching a number of wins, each rung paid once.</summary>
internal sealed class WinPackFeature : Feature
{
    private const string TooFewWins = "Not-Win";

    public override void Map(Routes routes) => routes.Post<TakeRequest>("/api/profile/winpacktakenprize/", Take);

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (reply.IsOwn)
            reply.Profile["win_pack"] = WinPackProgress.Of(world, club);
    }

    private static Reply Take(Call call, TakeRequest request)
    {
        var rung = call.Data.Config<List<Rung>>("winPack").Find(rung => rung.Lvl == request.Lvl);
        var taken = call.State<TakenWinPacks>().Rungs;
        Refusal.Unless(rung is not null, Errors.NoPrize);
        Refusal.Unless(!taken.Contains(rung.Lvl), Errors.Taken);
        // Wins are compared and not spent, so one total serves every rung: with Win at 10, a tenth
        // win is enough.
        Refusal.Unless(call.Club.Stats.WinCount >= rung.Win, TooFewWins);

        taken.Add(rung.Lvl);
        foreach (var prize in rung.Earn)
            call.Ledger.Grant(prize);

        return Reply.Created(new { call.Ledger.Earn, win_pack = WinPackProgress.Of(call.World, call.Club) });
    }

    private sealed record Rung(int Lvl, int Win, List<Prize> Earn);

    private sealed record TakeRequest(int Lvl);
}

/*
 * Serves the sale of one card and the squad reset after a season. Both take cards out of the club
 * and grant each one's SellPrices entry through the ledger. The reset then draws new cards for the
 * empty places and fields a new line-up, in that order.
 */
using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Clubs;

/// <summary>The two ways in which cards leave for money: a sale, and the reset after a season.</summary>
internal sealed class SquadFeature : Feature
{
    private const string ResetPack = "ResetSeasonPack";

    public override void Map(Routes routes)
    {
        routes.Post<SellRequest>("/api/player/sell/", Sell);
        routes.Post<ResetRequest>("/api/profile/resetteam/", Reset);
    }

    private static Reply Sell(Call call, SellRequest request)
    {
        // GiveUp refuses a card that is in the line-up or on a running task, so the line-up needs
        // no mending here.
        var card = call.Club.GiveUp([request.Pk], call.Now)[0];
        call.Ledger.Grant(SellPrices.For(call.Data, card));
        return Reply.Created(new { call.Ledger.Earn });
    }

    private static object Reset(Call call, ResetRequest request)
    {
        var season = SeasonResults.Own(call, request.SeasonId);
        Refusal.Unless(season.AwaitsSquadReset, Errors.Taken);
        // Marked so that a second reset of the same season is refused as taken.
        season.IsSquadReset = true;

        var club = call.Club;
        var kept = request.Players.Select(club.Card).ToHashSet();
        var allowed = call.Data.Config<ResetRules>("SeasonReset").CountRevival;
        // A repeated id collapses in the set, so two ids for one card give a count of 1 against 2
        // and are refused.
        Refusal.Unless(kept.Count == request.Players.Count && kept.Count <= allowed, Errors.BadRequest);

        // Legendry cards stay even when not listed, and do not use up the allowance.
        var leaving = club.Cards.FindAll(card =>
            !kept.Contains(card) && call.Data.Catalogue.RarityOf(card.Rate) != PlayerRarity.Legendry);
        club.Release(leaving);
        foreach (var card in leaving)
            call.Ledger.Grant(SellPrices.For(call.Data, card));

        GrantNewSquad(call);
        // Release leaves the line-up alone, so it may still name departed cards until this
        // replaces it.
        club.Field(call.Data, LineUp.Strongest(call.Data.Catalogue, club.Cards));
        return new { call.Ledger.Earn };
    }

    /// <summary>The reset pack's cards go to the empty places first, and the pack grows if it is too small for them.</summary>
    private static void GrantNewSquad(Call call)
    {
        // Posts can repeat, and Remove strikes out one entry, so each card fills one place at
        // most.
        var vacant = LineUp.Posts.ToList();
        foreach (var card in call.Club.Cards)
            vacant.Remove(card.Post);

        var slots = Pack.Named(call.Data, ResetPack, call.Club.Tier).SlotPerCard();
        // With 9 slots and 3 vacancies, the first three draws have a set post and the other six
        // any.
        for (var i = 0; i < Math.Max(slots.Count, vacant.Count); i++)
            call.Ledger.Grant(slots.Nearest(i).Draw(call.World, i < vacant.Count ? vacant[i] : PlayerPost.None));
    }

    private sealed record SellRequest(string Pk);

    private sealed record ResetRequest(List<string> Players, int SeasonId);

    private sealed record ResetRules([property: JsonPropertyName("CountRevival")] int CountRevival);
}

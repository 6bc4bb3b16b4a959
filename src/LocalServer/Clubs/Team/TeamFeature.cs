namespace Toranza.LocalServer.Clubs;

/// <summary>The line-up, the strategy, the names and the logo.</summary>
internal sealed class TeamFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Patch<LineUp>("/api/team/arrange/", Arrange);
        routes.Post<LineUp>("/api/team/makearrange/", Arrange);
        routes.Patch<Strategy>("/api/team/strategy/", ChangeStrategy);
        routes.Patch<ChangeRequest>("/api/team/change/", Rename);
    }

    // Posts are not checked, because the editor lets a player stand out of position. The rating that the game sends
    // along is not trusted either: the club works it out again.
    private static object Arrange(Call call, LineUp lineUp)
    {
        var ids = lineUp.CourtAndBench();
        Refusal.Unless(ids.Length <= LineUp.Posts.Count && ids.Distinct().Count() == ids.Length, Errors.BadRequest);
        Refusal.Unless(ids.All(id => call.Club.Cards.Exists(card => card.Id == id)), Errors.NotFound);
        call.Club.Field(call.Data, lineUp);
        return lineUp;
    }

    private static object ChangeStrategy(Call call, Strategy strategy)
    {
        Refusal.Unless(StrategyPresets.Of(call.Data).Allow(strategy), Errors.BadRequest);
        if (strategy != call.Club.Strategy)
            call.Count(QuestCondition.NewStrategy);

        call.Club.Strategy = strategy;
        return new { strategy.Attack, strategy.Defence, quest = call.Quests };
    }

    private static object Rename(Call call, ChangeRequest request)
    {
        var club = call.Club;
        club.Name = Checked(request.Name, club.Name);
        club.CoachName = Checked(request.Coach, club.CoachName);
        if (request.Logo != Club.NoLogo)
            WearLogo(call, request.Logo);

        return TeamReply.From(call.Data, club);
    }

    /// <summary>
    /// The name without the blanks and invisible marks at its ends, as it is kept, checked by the rule that the game
    /// applies too. No name, or the one the club has, keeps that one: a team rename sends the coach's name along, which
    /// older rules let in. A club that has no name yet is not named "" by this, though: an empty name is a blank one.
    /// </summary>
    private static string Checked(string? name, string held)
    {
        if (name is null || (name == held && held.Length > 0))
            return held;

        var kept = DrawnText.Trim(name);
        Refusal.Unless(DrawnText.NameFault(kept) == DrawnText.Fault.None, "Name-Not-Valid");
        return kept;
    }

    /// <summary>A free logo becomes the club's own by being chosen; any other must be owned already.</summary>
    private static void WearLogo(Call call, int logo)
    {
        var item = GameItem.Logo(logo);
        Refusal.Unless(call.Club.Inventory.Contains(item) || ItemCatalogue.PriceOf(call.Data, item).Amount == 0, Errors.NotFound);
        call.Ledger.Grant(item);
        call.Club.Logo = logo;
    }

    private sealed record ChangeRequest(string? Name = null, int Logo = Club.NoLogo, string? Coach = null);
}

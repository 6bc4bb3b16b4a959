/*
 * Answers a single route by building both sides from the request's own line-ups, abilities and
 * tactics and handing them to the match engine. One Field overload checks a team's court and calls
 * the other for each player, so a bad request is refused before a rally is played.
 */
namespace Toranza.LocalServer.Matches;

/// <summary>Plays two teams that the game describes itself, for the tutorial's league. Nothing is paid or stored.</summary>
internal sealed class ExhibitionFeature : Feature
{
    // The tutorial multiplies one side's abilities by ten.
    private const int HighestAbility = 10_000;
    private const int LongestCardId = 16;

    public override void Map(Routes routes) => routes.Post<Request>("/api/match/simulate/", (call, request) =>
    {
        var match = MatchEngine.Play(Field(request.TeamHome, call.Now), Field(request.TeamAway, call.Now), call.Random);
        var played = call.Now.ToString(CultureInfo.InvariantCulture);
        // A home team without an id takes the caller's club id; an away team without one is sent
        // with an empty id.
        return new MatchReply(request.TeamHome.Id ?? call.Club.Id, request.TeamAway.Id ?? "", played).With(match);
    });

    private static MatchTeam Field(Team team, long now)
    {
        var court = team.Arrange.Court();
        // A card may stand in one place only, or the lookup below would field the same player
        // twice.
        Refusal.Unless(court.Distinct().Count() == court.Length && court.All(IsCardId), Errors.BadRequest);
        // The court's order is kept, because the engine reads each player's role from the position
        // in this list.
        return new MatchTeam(
            [.. court.Select(id => Field(team.Players.Find(player => player?.Id == id), now))],
            LaneShares.Of(team.Strategy?.Attack),
            LaneShares.Of(team.Strategy?.Defence));
    }

    private static MatchPlayer Field(Player? player, long now)
    {
        // The lookup yields null for a card on court that is missing from the team's collection.
        Refusal.Unless(player is not null, Errors.NotFound);
        var abilities = player.Power.Values();
        // No ability may be negative and at least one must be above zero.
        Refusal.Unless(abilities.Min() >= 0 && abilities.Max() is > 0 and <= HighestAbility, Errors.BadRequest);
        // A player sent without a spirit gets the highest morale, which takes nothing off the
        // skills.
        return new MatchPlayer(player.Id, Skills.Of(player.Power), player.Spirit?.At(now) ?? Morale.Highest);
    }

    private static bool IsCardId(string id) => id.Length is > 0 and <= LongestCardId && id.All(char.IsAsciiDigit);

    private sealed record Request(Team TeamHome, Team TeamAway);

    private sealed record Team(
        LineUp Arrange, [property: JsonPropertyName("playerCollection")] List<Player?> Players,
        string? Id = null, Tactics? Strategy = null);

    private sealed record Tactics(Spread? Attack = null, Spread? Defence = null);

    private sealed record Player(string Id, Attributes Power, Morale? Spirit = null);
}

namespace Toranza.LocalServer.Clubs;

/// <summary>A team as the game receives it. Its cards travel beside it, except in a league's team list.</summary>
public sealed record TeamReply(
    string Id, string Name, string Coach, int LogoId, string Capitan, LineUp Arrange, Strategy Strategy,
    [property: JsonPropertyName("playerCollection")] List<CardReply>? Cards = null)
{
    public static TeamReply From(GameData data, Club club)
    {
        var captain = club.Starters().MaxBy(data.Catalogue.PowerOf)!;
        return new TeamReply(club.Id, club.Name, club.CoachName, club.Logo, captain.Id, club.LineUp, club.Strategy);
    }

    /// <summary>With the cards of the court and the bench.</summary>
    public static TeamReply WithCards(GameData data, Club club) => From(data, club) with
    {
        Cards = [.. club.LineUp.CourtAndBench().Select(id => CardReply.From(data, club.Card(id)))],
    };
}

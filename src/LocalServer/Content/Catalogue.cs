/*
 * Loads players, power templates and rarity bands once, in the constructor, and rates cards from
 * them on demand. Power for a card or a line-up comes from AttributesOf, which caches its result
 * by player and rate.
 */
using System.Collections.Concurrent;

namespace Toranza.LocalServer.Content;

/// <summary>The players that cards are made from, rated exactly as the game rates them.</summary>
public sealed class Catalogue
{
    private readonly IReadOnlyList<CataloguePlayer> players;
    private readonly Dictionary<string, CataloguePlayer> byId;
    private readonly Dictionary<string, Attributes> templates;
    private readonly IReadOnlyList<RarityBand> bands;
    /// <summary>
    /// Cards of the same player at the same rate share one entry, since nothing else about a card
    /// enters the calculation.
    /// </summary>
    private readonly ConcurrentDictionary<(string PlayerId, int Rate), Attributes> rated = [];

    internal Catalogue(GameData data)
    {
        players = data.File<PlayerFile>("players.json").Players;
        // A repeated player id throws here, and so does a repeated template id below.
        byId = players.ToDictionary(player => player.Id);
        templates = data.Config<List<PowerTemplate>>("playersPower").ToDictionary(row => row.Id, row => row.Power);
        bands = data.Config<PlayerSettings>("Player").Rarity;
    }

    public CataloguePlayer Player(string id) => byId[id];

    /// <summary>None matches every class, or every post.</summary>
    public List<CataloguePlayer> PlayersOf(PlayerType type, PlayerPost post) =>
    [
        .. players.Where(player =>
            (type == PlayerType.None || player.Type == type) && (post == PlayerPost.None || player.Post == post)),
    ];

    /// <summary>
    /// Min is inclusive and Max exclusive: with bands 0 to 10 and 10 to 20, rate 10 is in the
    /// second. A rate outside them all, such as 25, gets the last band.
    /// </summary>
    public PlayerRarity RarityOf(int rate) =>
        (bands.FirstOrDefault(band => band.Min <= rate && rate < band.Max) ?? bands[^1]).Type;

    public Attributes AttributesOf(Card card) => AttributesOf(Player(card.PlayerId), card.Rate);

    /// <summary>
    /// The order matters: the player's own template is laid over the base power and raised by the
    /// player's rate, then the template of the rate type goes on top and the card's rate raises the
    /// result. Both templates come from one table, looked up by player id and by rate type, and
    /// either may be absent. A card at the lowest rate adds 0 in the last step.
    /// </summary>
    public Attributes AttributesOf(CataloguePlayer player, int rate) => rated.GetOrAdd((player.Id, rate), _ =>
        (player.Power ?? new Attributes())
            .OverlaidWith(templates.GetValueOrDefault(player.Id))
            .RaisedBy(player.Rate - Card.LowestRate)
            .OverlaidWith(templates.GetValueOrDefault(player.RateType))
            .RaisedBy(rate - Card.LowestRate));

    public float PowerOf(Card card) => AttributesOf(card).Power;

    /// <summary>The mean power of the seven starters; its whole part is the club's match-making rating.</summary>
    public float LineUpPower(Club club) => club.Starters().Sum(PowerOf) / LineUp.CourtSize;

    private sealed record PlayerFile([property: JsonPropertyName("PlayerCollection")] List<CataloguePlayer> Players);

    private sealed record PowerTemplate(string Id, Attributes Power);

    private sealed record PlayerSettings(List<RarityBand> Rarity);

    private sealed record RarityBand(int Min, int Max, PlayerRarity Type);
}

/// <summary>
/// A player listed without a rate gets the lowest, so the first raise is by 0.
/// </summary>
public sealed record CataloguePlayer(
    string Id, PlayerPost Post, PlayerType Type, int Number, int Age, string Nationality,
    [property: JsonPropertyName("RateType")] string RateType,
    string Hand = "R", int Rate = Card.LowestRate, Attributes? Power = null);

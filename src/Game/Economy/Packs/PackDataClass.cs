namespace Toranza.Game.Economy;

/// <summary>What a pack holds in some league tiers. It is for show: the server draws the cards.</summary>
public sealed class PackDataClass : IClonable<PackDataResponse>, IConfigRules
{
    // The tag on a pack and the rows of its contents tell its cards as a number of two digits.
    private const int MostCards = 99;

    public PackDataClass()
    {
    }

    public PackDataClass(PackDataResponse wire) => Clone(wire);

    [JsonProperty("type")]
    public PackType Type { get; set; }

    [JsonProperty("league")]
    public List<int> League { get; set; } = [];

    [JsonProperty("content")]
    public List<PackEarn> ContentCollection { get; set; } = [];

    /// <summary>Cards that are certain to be inside.</summary>
    public List<CardPackEarnResponse> card { get; set; } = [];

    public bool HasLeague(int tier) => League.Contains(tier);

    public int GetPlayerCount() => PackSlots.CountOf(ContentCollection);

    public void Check()
    {
        if (ContentCollection.Exists(slot => slot.Count is < 0 or > MostCards) || GetPlayerCount() > MostCards)
            throw new InvalidDataException("A slot asks for a negative number of cards, or the pack for more than can be told.");
    }

    public IClonable<PackDataResponse> Clone(PackDataResponse source)
    {
        (League, card) = (source.league, [.. source.card]);
        ContentCollection = source.content.ConvertAll(slot => new PackEarn(slot));
        return this;
    }
}

public sealed class CardPackEarnResponse
{
    public string player_id { get; set; } = "";
    public string pk { get; set; } = "";
    public int rate { get; set; }
    public string player_type { get; set; } = "";
}

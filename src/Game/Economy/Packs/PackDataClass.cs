namespace Toranza.Game.Economy;

/// <summary>What a pack holds in some league tiers. It is for show: the server draws the cards.</summary>
public sealed class PackDataClass : IClonable<PackDataResponse>
{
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

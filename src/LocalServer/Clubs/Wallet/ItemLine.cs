namespace Toranza.LocalServer.Clubs;

/// <summary>One line of an "earn" or a "cost" list.</summary>
public sealed record ItemLine(CurrencyType Type, int Amount)
{
    /// <summary>The balance once the whole request is done.</summary>
    public int CurrentValue { get; init; }

    [JsonPropertyName("extra_data")]
    public GrantedCard? Card { get; init; }

    [JsonPropertyName("int_extra_data")]
    public long? LastRefill { get; init; }

    [JsonPropertyName("game_item_data")]
    public GameItem? Item { get; init; }

    [JsonPropertyName("extra_string")]
    public PlayerPost? Post { get; init; }
}

public sealed record GrantedCard(string Pk, string PlayerId, int Rate, PlayerType PlayerType);

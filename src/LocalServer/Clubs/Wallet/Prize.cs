namespace Toranza.LocalServer.Clubs;

/// <summary>Anything the configuration gives away: the content of a shop item, a quest step, a level, a league rank.</summary>
public record Prize
{
    public int Coin { get; init; }

    /// <summary>When set, <see cref="Coin"/> is a percentage of what that kind of win pays at the club's level.</summary>
    public CoinReference CoinRef { get; init; }

    public int Gem { get; init; }

    public int Energy { get; init; }

    public int Credit { get; init; }

    public int SeasonPoint { get; init; }

    /// <summary>The configuration writes one name or a list; this is always sent as a list.</summary>
    [JsonConverter(typeof(PackNamesConverter))]
    public IReadOnlyList<string> Pack { get; init; } = [];

    public IReadOnlyList<FixedCard> Card { get; init; } = [];

    public PostPrize? CurrencyPost { get; init; }

    public IReadOnlyList<PrizeItem>? GameItemData { get; init; }
}

public enum CoinReference { None, WinSupplies, WinLeague }

/// <summary>A card of a named player.</summary>
public sealed record FixedCard(string PlayerId, int Rate, PlayerType PlayerType = PlayerType.None, int Count = 1);

public sealed record PrizeItem(GameItemType Type, [property: JsonPropertyName("itemId")] string ItemId);

/// <summary>Post currency, shared equally by a number of posts that are drawn by weight.</summary>
public sealed record PostPrize(
    int Amount, int Count = 1, double S = 20, double OH = 20, double MB = 20, double OP = 20, double L = 20)
{
    public List<(PlayerPost Post, int Amount)> Share(Random random)
    {
        List<(PlayerPost Post, double Weight)> left =
            [(PlayerPost.S, S), (PlayerPost.OH, OH), (PlayerPost.MB, MB), (PlayerPost.OP, OP), (PlayerPost.L, L)];
        var count = Math.Clamp(Count, 1, left.Count);
        List<(PlayerPost Post, int Amount)> shares = [];
        while (shares.Count < count)
        {
            var drawn = random.Pick(left, post => post.Weight);
            left.Remove(drawn);
            shares.Add((drawn.Post, Amount / count));
        }

        return [.. shares.OrderBy(share => share.Post)];
    }
}

namespace Toranza.LocalServer.Clubs;

/// <summary>The card in each place, as stored and as sent. Out is the second middle blocker.</summary>
public sealed record LineUp(
    [property: JsonPropertyName("S")] string S,
    [property: JsonPropertyName("OH1")] string OH1,
    [property: JsonPropertyName("MB")] string MB,
    [property: JsonPropertyName("OP")] string OP,
    [property: JsonPropertyName("OH2")] string OH2,
    [property: JsonPropertyName("L")] string L,
    [property: JsonPropertyName("Out")] string Out,
    [property: JsonPropertyName("Bench")] IReadOnlyList<string> Bench)
{
    public const int CourtSize = 7;

    /// <summary>The post of each place: the court in the order of <see cref="Court"/>, then the bench.</summary>
    public static IReadOnlyList<PlayerPost> Posts { get; } =
    [
        PlayerPost.S, PlayerPost.OH, PlayerPost.MB, PlayerPost.OP, PlayerPost.OH, PlayerPost.L, PlayerPost.MB,
        PlayerPost.MB, PlayerPost.OP, PlayerPost.OH, PlayerPost.OH, PlayerPost.S, PlayerPost.L,
    ];

    /// <summary>Gives each place in turn the strongest free card of its post. The cards must cover every place.</summary>
    public static LineUp Strongest(Catalogue catalogue, IEnumerable<Card> cards)
    {
        var free = cards
            .OrderByDescending(card =>
                (catalogue.PowerOf(card), catalogue.RarityOf(card.Rate), int.Parse(card.Id, CultureInfo.InvariantCulture)))
            .GroupBy(card => card.Post)
            .ToDictionary(post => post.Key, post => new Queue<Card>(post));
        return InOrder(Posts.Select(post => free[post].Dequeue()));
    }

    /// <summary>Places cards that are already in the order of <see cref="Posts"/>.</summary>
    public static LineUp InOrder(IEnumerable<Card> cards)
    {
        var ids = cards.Select(card => card.Id).ToArray();
        return new LineUp(ids[0], ids[1], ids[2], ids[3], ids[4], ids[5], ids[6], ids[CourtSize..]);
    }

    public string[] Court() => [S, OH1, MB, OP, OH2, L, Out];

    public string[] CourtAndBench() => [.. Court(), .. Bench];

    public bool Contains(string cardId) => CourtAndBench().Contains(cardId);
}

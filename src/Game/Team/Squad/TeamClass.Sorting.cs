namespace Toranza.Game.Team;

// Every sort reorders the roster itself: it is out of place order until the next SetArrange.
public sealed partial class TeamClass
{
    private const int PlayersOnCourt = 6;

    /// <summary>Sorts a list of cards, best first.</summary>
    public static void Sorting(List<PlayerClass> cards) => Reorder(cards, BestFirst(cards));

    public void SortToDefault() => SortByRate(isMore: false);

    public void SortByRate(bool isMore) =>
        Reorder(PlayerCollection, isMore ? PlayerCollection.OrderDescending() : PlayerCollection.Order());

    /// <summary>Sorts the whole roster best first, or with <paramref name="isArrange"/> only the starters.</summary>
    public void SortByPower(bool isArrange)
    {
        SortToDefault();
        if (!isArrange)
        {
            Sorting(PlayerCollection);
            return;
        }

        SetArrange();
        Reorder(PlayerCollection, BestFirst(PlayerCollection.Take(CourtSize)));
    }

    /// <summary>The best cards of the roster, or with <paramref name="isNotArrange"/> of the six best starters.</summary>
    public List<PlayerClass> GetBestPlayer(
        bool isNotArrange, int count, int startIndex = 0, IReadOnlyCollection<PlayerRarity>? ignoreRarity = null)
    {
        if (count <= 0)
            return [];

        SortByPower(isNotArrange);
        var candidates = PlayerCollection.Where(card => ignoreRarity?.Contains(card.Rarity) != true);
        if (isNotArrange)
            candidates = candidates.Take(PlayersOnCourt);

        List<PlayerClass> best = [.. candidates.Skip(startIndex).Take(count)];
        if (isNotArrange && best.Count > 0)
            SetArrange();
        return best;
    }

    // A rank looks the card's rarity up in the tables, so each card's is taken once, not at each of a sort's comparisons:
    // that would rank a squad of 500 some 9,000 times, and the badges sort the squad at every menu switch.
    private static IOrderedEnumerable<PlayerClass> BestFirst(IEnumerable<PlayerClass> cards) =>
        cards.OrderByDescending(card => card.Rank());

    /// <summary>
    /// Writes an order over the head of the list. Unlike the list's own sort, ordering keeps equal cards in turn.
    /// </summary>
    private static void Reorder(List<PlayerClass> cards, IEnumerable<PlayerClass> order)
    {
        foreach (var (position, card) in order.ToList().Index())
            cards[position] = card;
    }
}

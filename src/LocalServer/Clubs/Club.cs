namespace Toranza.LocalServer.Clubs;

/// <summary>A player's or a computer's club. Its id is also its account's and its team's.</summary>
[Document("club")]
public sealed class Club
{
    public const int NoLogo = -1;
    public const int NoLeague = -1;

    public required string Id { get; init; }

    public bool IsComputer { get; init; }

    public string Name { get; set; } = "";

    public string CoachName { get; set; } = "";

    public int Logo { get; set; } = NoLogo;

    public bool FinishedTutorial { get; set; }

    public string TestGroup { get; set; } = "";

    public int LeagueId { get; set; } = NoLeague;

    /// <summary>The league tier, from 1. Some packs differ by it.</summary>
    public int Tier { get; set; } = 1;

    /// <summary>The highest level whose prize has been taken; prize tables are read by it.</summary>
    public int Level { get; set; } = 1;

    /// <summary>Changed through the <see cref="Ledger"/>, so that the game hears of it.</summary>
    public required Wallet Wallet { get; init; }

    public required ClubStats Stats { get; init; }

    public required List<Card> Cards { get; init; }

    /// <summary>Always has a full court of the club's own cards.</summary>
    public required LineUp LineUp { get; set; }

    public required Strategy Strategy { get; set; }

    public List<GameItem> Inventory { get; init; } = [];

    public List<Coach> Coaches { get; init; } = [];

    public int ActiveCoachId { get; set; }

    public Analysis? Analysis { get; set; }

    /// <summary>One of the club's own cards; any other id is refused.</summary>
    public Card Card(string? id) => Cards.Find(card => card.Id == id) ?? throw new Refusal(Errors.NotFound);

    /// <summary>One of the club's own coaches; any other id is refused.</summary>
    public Coach Coach(int id) => Coaches.Find(coach => coach.Id == id) ?? throw new Refusal(Errors.NotFound);

    /// <summary>The seven starters in the order S, OH1, MB, OP, OH2, L, Out.</summary>
    public List<Card> Starters() => [.. LineUp.Court().Select(Card)];

    public void Field(GameData data, LineUp lineUp)
    {
        LineUp = lineUp;
        Stats.MmrPoint = (int)data.Catalogue.LineUpPower(this);
    }

    public bool IsOnTask(string cardId, long now) =>
        Coaches.Any(coach => coach.Tasks.Any(task => task.CardId == cardId && task.IsRunning(now)));

    /// <summary>Takes cards away to be sold or crafted. Refuses repeated ids and cards that are placed or on a task.</summary>
    public List<Card> GiveUp(IReadOnlyCollection<string> cardIds, long now)
    {
        Refusal.Unless(cardIds.Distinct().Count() == cardIds.Count, Errors.BadRequest);
        var cards = cardIds.Select(Card).ToList();
        Refusal.Unless(!cardIds.Any(id => LineUp.Contains(id) || IsOnTask(id, now)), Errors.CardInUse);
        Release(cards);
        return cards;
    }

    /// <summary>Removes cards and their task records. The caller mends the line-up if they stood in it.</summary>
    public void Release(List<Card> cards)
    {
        var ids = cards.Select(card => card.Id).ToHashSet();
        Cards.RemoveAll(card => ids.Contains(card.Id));
        foreach (var coach in Coaches)
            coach.Tasks.RemoveAll(task => ids.Contains(task.CardId));
    }
}

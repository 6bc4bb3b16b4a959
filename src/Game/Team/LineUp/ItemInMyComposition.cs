namespace Toranza.Game.Team;

/// <summary>The players of a post: a group of the bench, or a row of the players tab with the reserves behind it.</summary>
public sealed partial class ItemInMyComposition : View
{
    private CancellationTokenSource? otherCardCTS;
    private List<PlayerClass> CardNameCollection = [];
    private bool isOther;

    /// <summary>The slots of the starters and the substitutes.</summary>
    public Rows<ItemCardCompositionController> cardCharecterCollection { get; } = new(Ui.Row().Gapped(SlotGap), () => new());

    /// <summary>The reserves; a group of the bench has none.</summary>
    public Controller2? Controller2 { get; }

    /// <summary>Keeps the chosen reserve in view while the list of reserves is away.</summary>
    public ItemCardCompositionController selectedCard { get; } = new();

    public IReadOnlyList<PlayerPost> PlayerPostCollection { get; }

    private static TeamClass TeamClass => ProfileHandler.Instance.Profile.Team;

    /// <param name="hasReserves">True for a row of the players tab.</param>
    /// <param name="posts">The posts that the list is for.</param>
    public ItemInMyComposition(bool hasReserves, params PlayerPost[] posts)
    {
        PlayerPostCollection = posts;
        Controller2 = hasReserves ? new Controller2() : null;
    }

    /// <summary>Fills a group of the bench.</summary>
    public void InitBench(List<PlayerClass> players, bool isOther)
    {
        Take(players, isOther);
        cardCharecterCollection.Show(players, (slot, player) => slot.Init(player, isChangeInComposition: true, isOther));

        // A place that nobody sits in keeps its outline.
        var seats = TeamArrangeClass.PlacePosts.Skip(TeamArrangeClass.CourtSize).Count(PlayerPostCollection.Contains);
        cardCharecterCollection.Resize(Math.Max(seats, players.Count));
        foreach (var slot in cardCharecterCollection.Skip(players.Count))
            slot.ShowPlaceholder();
    }

    /// <summary>Fills a row of the players tab. The list becomes this row's own.</summary>
    public IEnumerable<Wait> InitAsync(List<PlayerClass> players, bool isOther)
    {
        Take(players, isOther);
        yield return Wait.For(SetMyPlayersAsync(players));

        var sorting = Sort(players);
        yield return Wait.For(sorting);
        if (CardNameCollection != players)
            yield break;

        CardNameCollection = sorting.GetAwaiter().GetResult();
        yield return Wait.For(SetOtherCardAsync());
    }

    public void InitPlaceholder()
    {
        SetDefualt();
        foreach (var slot in cardCharecterCollection)
            slot.ShowPlaceholder();
    }

    public void SetDefualt()
    {
        noReserves.IsShown = false;
        Controller2?.ResetCards();
    }

    public void ChangePlayer(bool isChange, bool hasPlayerInTeam)
    {
        reserves.IsShown = !isChange;
        choice.IsShown = isChange;
        selectedCard.IsShown = isChange && !hasPlayerInTeam;
    }

    public static void SelectCard(CardCharecters first, CardCharecters second)
    {
        if (first.PlayerClass is not { } player1 || second.PlayerClass is not { } player2)
            return;

        TeamClass.Substitution(player1, player2, isBench: true);
        Log.Info($"Select Card  1: {player1.Pk}, 2: {player2.Pk}");
        UiHandler.Instance.Refresher();
    }

    public void CancelSelect() => App.Scene.StartRoutine(SetOtherCardAsync());

    public void BlockClick(bool isBlocked) => blockClicker.IsShown = isBlocked;

    public void BackBlockClick(bool isHighlighted) => backblockClicker.IsShown = isHighlighted;

    protected override void OnHidden()
    {
        otherCardCTS?.Cancel();
        otherCardCTS?.Dispose();
        otherCardCTS = null;
    }

    // A card's rarity is read from the scene, so the worker gets plain keys.
    private static Task<List<PlayerClass>> Sort(List<PlayerClass> players)
    {
        var ranked = players.ConvertAll(card => (Card: card, Rank: card.Rank()));
        return Task.Run(() => ranked.OrderByDescending(entry => entry.Rank).Select(entry => entry.Card).ToList());
    }

    private void Take(List<PlayerClass> players, bool isOther)
    {
        (CardNameCollection, this.isOther) = (players, isOther);
        TeamClass.SetArrange();
    }

    private IEnumerable<Wait> SetMyPlayersAsync(List<PlayerClass> players)
    {
        var placed = players.FindAll(TeamClass.Arrange.IsPlayerInArrangeAndBench);
        cardCharecterCollection.Resize(placed.Count);

        // A newer fill may take over between two cards.
        for (var index = 0; index < placed.Count && CardNameCollection == players; index++)
        {
            var slot = cardCharecterCollection[index];
            yield return Wait.For(slot.InitAsync(placed[index], isChangeInComposition: false, isOther));
            slot.SetDetail(index + 1, TeamClass.Arrange.GetStatePlayerInTeam(placed[index].Pk));
        }
    }

    private IEnumerable<Wait> SetOtherCardAsync()
    {
        if (!IsShownInTree)
            yield break;

        otherCardCTS?.Cancel();
        var token = (otherCardCTS = new CancellationTokenSource()).Token;
        var players = CardNameCollection;
        HashSet<string> placed = [.. TeamClass.Arrange.InGamePKs, .. TeamClass.Arrange.Bench];
        var filtering = Task.Run(() => players.FindAll(IsReserve), token);
        yield return Wait.For(filtering);
        if (token.IsCancellationRequested)
            yield break;

        var others = filtering.GetAwaiter().GetResult();
        Controller2?.Init(others, isChangeInComposition: false, isOther);
        noReserves.IsShown = others.Count == 0;

        bool IsReserve(PlayerClass card)
        {
            token.ThrowIfCancellationRequested();
            return !placed.Contains(card.Pk);
        }
    }
}

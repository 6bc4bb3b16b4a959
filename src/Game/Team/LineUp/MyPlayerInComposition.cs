/*
 * Fills a list for each post with the own squad and shows the choice of a player to swap. Refresh
 * ends a choice in progress, renews the ratings and starts a load on the scene, which groups the
 * squad on a worker thread and then fills the lists one after another. The field loadCTS marks the
 * current load: a newer load cancels and replaces it, while hiding the tab cancels and clears it.
 * Posts, lists and the grouped players must keep the same order, because they are paired by index.
 */
namespace Toranza.Game.Team;

/// <summary>The whole squad, post by post: who plays, who is on the bench and who waits.</summary>
public sealed partial class MyPlayerInComposition : CompositionTab
{
    private const float ShortcutSeconds = 0.5f;

    private static readonly PlayerPost[] Posts = [.. Enum.GetValues<PlayerPost>().Where(post => post != PlayerPost.None)];

    private readonly ItemInMyComposition[] lists = [.. Posts.Select(post => new ItemInMyComposition(hasReserves: true, post))];
    private CancellationTokenSource? loadCTS;

    /// <summary>
    /// Finds the list for the post of Player1's player and offers the card and the change button of
    /// each slot in it. With nobody chosen the post is None, which Posts leaves out, so no list is
    /// found and the result is empty.
    /// </summary>
    public override IEnumerable<Node> OpenControls =>
        GetItemPost(Player1?.PlayerClass?.Post ?? PlayerPost.None)?.FindAll<ItemCardCompositionController>()
            .SelectMany(slot => new Node[] { slot.Card, slot.detail.btnChange }) ?? [];

    public override void Active()
    {
        base.Active();
        Init();
    }

    public void Init()
    {
        // Opening the tab goes back to the top; Refresh itself doesn't set the position.
        Content.Position = 0;
        Refresh();
    }

    public override void Refresh()
    {
        // Loading hands the chosen card's view to another player.
        EndChoice();
        OwnTeam.SetArrange();
        SetOvrTeam();

        // On the scene, because a filling that has begun finishes even if the tab is hidden meanwhile.
        App.Scene.StartRoutine(LoadAllPlayerPostsAsync());
    }

    public void SetOvrTeam()
    {
        ovrRate.Init(OwnTeam.RateArrange, TmpOvrType.OvrTeam, isAnim: true);
        ovrPower.Init(OwnTeam.PowerArrange, TmpOvrType.PowerTeam, isAnim: true);
        ovrRateBench.Init(OwnTeam.RateBenche, TmpOvrType.OvrBench, isAnim: true);
        ovrPowerBench.Init(OwnTeam.PowerBench, TmpOvrType.PowerBench, isAnim: true);
    }

    public ItemInMyComposition? GetItemPost(PlayerPost post) =>
        Array.Find(lists, list => list.PlayerPostCollection.Contains(post));

    /// <summary>
    /// Cancelling goes through a full Refresh, which ends the choice and loads the lists anew,
    /// instead of only lifting the covers.
    /// </summary>
    public override void CancelSelectPlayer() => Refresh();

    public void ShourtCutMoveToItem(Node target) => Content.ScrollerVertical(target, ShortcutSeconds);

    protected override void ShowChoice(PlayerClass player)
    {
        if (GetItemPost(player.Post) is not { } list)
            return;

        list.selectedCard.Init(player, isChangeInComposition: false, isOther: false);
        list.selectedCard.SetDetail(CardCharecterCellView.KEY_SUB, StatePlayerInTeam.None);
        list.selectedCard.detail.ChangeColor(Theme.Bad);
        BlockItems(player.Post, isBlock: true);
        // ChangePlayer puts the choice in place of the reserves, so a chosen reserve would vanish
        // with them; selectedCard shows him meanwhile. A player for whom HasPlayerInTeam is true
        // needs no such copy.
        list.ChangePlayer(isChange: true, OwnTeam.HasPlayerInTeam(player.Pk));
        // A row that lies wholly within the view stays put. With Content from Bottom 0 to Top 900,
        // a row from -50 to 256 fails the second test and is scrolled to.
        if (list.WorldRect.Top > Content.WorldRect.Top || list.WorldRect.Bottom < Content.WorldRect.Bottom)
            ShourtCutMoveToItem(list);
    }

    protected override void HideChoice()
    {
        BlockItems(PlayerPost.None, isBlock: false);
        foreach (var list in lists)
            list.ChangePlayer(isChange: false, hasPlayerInTeam: false);
    }

    /// <summary>
    /// The cards aren't refilled here: SelectCard changes the team and then calls the Refresher of
    /// UiHandler.
    /// </summary>
    protected override void Exchange(CardCharecters first, CardCharecters second) =>
        ItemInMyComposition.SelectCard(first, second);

    protected override void OnHidden()
    {
        base.OnHidden();
        loadCTS?.Cancel();
        loadCTS?.Dispose();
        // Null has a meaning for a load that is already filling lists: its check lets null pass,
        // so it runs to the end. A load that is still grouping stops at its token instead.
        loadCTS = null;
    }

    /// <summary>
    /// Returns a group for each post in the order of Posts. A post without players gets an empty
    /// list, which keeps the later pairing by index from shifting.
    /// </summary>
    private static List<List<PlayerClass>> GroupByPost(List<PlayerClass> squad, CancellationToken token) =>
    [
        .. Posts.Select(post =>
        {
            token.ThrowIfCancellationRequested();
            return squad.FindAll(card => card.Post == post);
        }),
    ];

    private void BlockItems(PlayerPost post, bool isBlock)
    {
        foreach (var list in lists)
        {
            var isChosen = list == GetItemPost(post);
            list.BackBlockClick(isBlock && isChosen);
            list.BlockClick(isBlock && !isChosen);
        }
    }

    private IEnumerable<Wait> LoadAllPlayerPostsAsync()
    {
        // Cancelling stops an older load right after its grouping; replacing the field stops one
        // that is already filling, before its next list.
        loadCTS?.Cancel();
        var load = loadCTS = new CancellationTokenSource();
        var token = load.Token;
        ShowAllPlaceholders();

        // Copied before the worker starts, so the worker doesn't read a collection that the game
        // may change meanwhile.
        List<PlayerClass> squad = [.. OwnTeam.PlayerCollection];
        var grouping = Task.Run(() => GroupByPost(squad, token), token);
        yield return Wait.For(grouping);
        // Has to come before GetResult, which throws when the task was cancelled.
        if (token.IsCancellationRequested)
        {
            Log.Info("LoadAllPlayerPostsAsync canceled.");
            yield break;
        }

        foreach (var (list, players) in lists.Zip(grouping.GetAwaiter().GetResult()))
        {
            // Only a newer load ends this one now, so that the old order never overwrites the new.
            if (loadCTS is not null && loadCTS != load)
                yield break;

            yield return Wait.For(list.InitAsync(players, isOther: false));
        }
    }

    private void ShowAllPlaceholders()
    {
        Log.Info(nameof(ShowAllPlaceholders));
        foreach (var list in lists)
            list.InitPlaceholder();
    }
}

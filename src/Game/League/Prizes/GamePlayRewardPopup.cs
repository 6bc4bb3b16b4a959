/*
 * Announces a win or a loss together with what it paid, given either as a pack prize or as a list
 * of items. Each Init keeps a call to itself in redraw, sets the heading through Content and then
 * fills the shelf, so Refresh can repeat the last Init.
 */
namespace Toranza.Game.Leagues;

/// <summary>What a match or a season has brought.</summary>
public sealed class GamePlayRewardPopup : BasePopup
{
    public const int NoRank = -1;
    public const int SeasonPackTier = 3;

    private readonly Label title = Ui.Title();
    private readonly Label rank = Ui.Heading().Centered();
    private readonly PrizeShelf shelf = new();
    private Action? redraw;
    private bool isWin;

    public GamePlayRewardPopup() => CanSkip = CanBack = false;

    public void Init(SourcePrizeType source, EarnShopMultiPackClass prize, bool isWin, int rank = NoRank)
    {
        redraw = () => Init(source, prize, isWin, rank);
        Content(source, TypeGamePlay.None, isWin, rank);
        shelf.Show(prize, SeasonPackTier);
    }

    /// <param name="kind">The kind of match that paid the items; a world game's reward is titled as its own.</param>
    public void Init(
        SourcePrizeType source, List<ItemResponse> items, bool isWin, int rank = NoRank, TypeGamePlay kind = TypeGamePlay.None)
    {
        // The call is kept with its arguments, not its finished texts, so a refresh works out
        // title and rank again.
        redraw = () => Init(source, items, isWin, rank, kind);
        Content(source, kind, isWin, rank);
        shelf.Show(items);
    }

    public override void Refresh(bool onBack) => redraw?.Invoke();

    public void OnClick() => DeActive(isBack: false);

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        // Only a win asks for the rating prompt; a loss goes straight to closing.
        if (IsShownInTree && isWin)
            MetaHandler.Instance.RateUs.isShowLike();

        base.OnDeActive(isBack, isToNext: true);
    }

    protected override Node Build() => Ui.Dialog(
        title,
        rank,
        shelf,
        Ui.MainButton("Continue", OnClick).Wide(420)).Wide(1290);

    private void Content(SourcePrizeType source, TypeGamePlay kind, bool isWon, int place)
    {
        // A world game swaps the word in the title key: a win gives GamePlayRewardWorldGameWin,
        // while a lost league gives GamePlayRewardLeagueLoss.
        var isWorldGame = source == SourcePrizeType.GamePlay && kind == TypeGamePlay.WorldGame;
        var occasion = isWorldGame ? nameof(TypeGamePlay.WorldGame) : source.ToString();
        isWin = isWon;
        title.Say(isWin ? $"GamePlayReward{occasion}Win" : $"GamePlayReward{occasion}Loss");
        title.Color = isWin ? Theme.Gold : Theme.Text;
        // Content runs before shelf.Show in both Init methods, so the mood is set before the shelf
        // is filled.
        shelf.IsFestive = isWin;
        rank.IsShown = place != NoRank;
        // The rank key takes the source, so a world game still reads TitleRankGamePlay.
        if (rank.IsShown)
            rank.SayRank($"TitleRank{source}", place);
    }
}

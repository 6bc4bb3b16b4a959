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
        Content(source, isWin, rank);
        shelf.Show(prize, SeasonPackTier);
    }

    public void Init(SourcePrizeType source, List<ItemResponse> items, bool isWin, int rank = NoRank)
    {
        redraw = () => Init(source, items, isWin, rank);
        Content(source, isWin, rank);
        shelf.Show(items);
    }

    public override void Refresh(bool onBack) => redraw?.Invoke();

    public void OnClick() => DeActive(isBack: false);

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        if (IsShownInTree && isWin)
            MetaHandler.Instance.RateUs.isShowLike();

        base.OnDeActive(isBack, isToNext: true);
    }

    protected override Node Build() => Ui.Dialog(
        title,
        rank,
        shelf,
        Ui.MainButton("Continue", OnClick).Wide(420)).Wide(1290);

    private void Content(SourcePrizeType source, bool isWon, int place)
    {
        // The viewer remembers its last match, which has nothing to do with a season's prize.
        var isWorldGame = source == SourcePrizeType.GamePlay
            && GameHandler.instance.currentTypeGamePlay == TypeGamePlay.WorldGame;
        var occasion = isWorldGame ? nameof(TypeGamePlay.WorldGame) : source.ToString();
        isWin = isWon;
        title.Say(isWin ? $"GamePlayReward{occasion}Win" : $"GamePlayReward{occasion}Loss");
        title.Color = isWin ? Theme.Gold : Theme.Text;
        shelf.IsFestive = isWin;
        rank.IsShown = place != NoRank;
        if (rank.IsShown)
            rank.SayRank($"TitleRank{source}", place);
    }
}

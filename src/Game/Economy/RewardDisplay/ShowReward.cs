namespace Toranza.Game.Economy;

/// <summary>Shows what was granted. It changes nothing: the profile has the lines already.</summary>
public sealed partial class ShowReward : BasePopup
{
    private const float PopSeconds = 0.4f;
    private const float PopPause = 0.1f;

    private List<ItemResponse> earnCollection = [];
    private bool isShowDetaile;

    public ShowReward()
    {
        (CanSkip, CanBack) = (false, false);
        TakeButton = Ui.MainButton("RewardThanks", Close).Large().Wide(420);
        imgBack.Add(new Image(Backdrops.Celebration(Tone.Gold)).Covering().Fill());
    }

    public TextButton TakeButton { get; }

    public IReadOnlyList<ItemCardReward> Cards => cards;

    /// <summary>Makes the next <see cref="Init(List{ItemResponse}, bool)"/> report itself as part of a tutorial step.</summary>
    public bool sendEventForTutorial { get; set; }

    public int NumberStep { get; set; }

    private IEnumerable<ItemCurrencyReward> CurrencyCells =>
        [ItemCoin, ItemGem, ItemGemGift, ItemEnergy, ItemCredit, ItemSeasonPoint, ItemLogo1, ItemLogo2, .. ItemPostCollection];

    public void Init(ItemResponse line) => Init([line]);

    public void Init(List<ItemResponse> lines, bool isClickable = true)
    {
        MarkTutorial("0:Init ShowReward");
        earnCollection = lines;
        ShowCurrencies(lines);
        cards.Show(lines.Where(line => line is { type: CurrencyType.Card, extra_data: not null }), (cell, line) =>
        {
            cell.Init(line.extra_data!);
            cell.ChangeClickable(isClickable);
            cell.SetShowDetaile(isShowDetaile);
        });
        isShowDetaile = false;
        FixedSizeContent();
        RevealCards();
        MarkTutorial("0:End Init ShowReward");
        sendEventForTutorial = false;
    }

    /// <summary>Asks the next filling, and only that, to mark the cards that would strengthen the line-up.</summary>
    public void ShowDetaile(bool isShown) => isShowDetaile = isShown;

    public void ChangeClickableCard(bool canClick) => cards.ToList().ForEach(cell => cell.ChangeClickable(canClick));

    public override void Refresh(bool onBack) => Init(earnCollection);

    public override void DeActive(bool isBack)
    {
        // A hidden popup is only being swept away with the rest; a frame later it would close whatever has opened since.
        if (IsShown)
            SpecialHandler.Instance.ToNextFrame(() => base.DeActive(isBack));
        else
            base.DeActive(isBack);
    }

    // The backdrop is there at once, so that no menu flashes up between a pack and its cards.
    protected override void AnimationShow()
    {
        (imgBack.Alpha, backPopup.Offset) = (1, Vector2.Zero);
        backPopup.ScaleTo(1, showDuration, Ease.OutCubic).From(0).InRealTime().OnComplete(EndAnimation);
    }

    protected override void OnShown() => confetti.Play();

    private void ShowCurrencies(List<ItemResponse> lines)
    {
        foreach (var cell in CurrencyCells)
            cell.Refresh(isDefultUI: true);

        foreach (var line in lines)
        {
            var cell = CellFor(line);
            cell?.Show();
            cell?.Init(line);
        }
    }

    private ItemCurrencyReward? CellFor(ItemResponse line) => line.type switch
    {
        CurrencyType.Coin => ItemCoin,
        CurrencyType.Gem => ItemGem.IsShown ? ItemGemGift : ItemGem,
        CurrencyType.Credit => ItemCredit,
        CurrencyType.Energy => ItemEnergy,
        CurrencyType.SeasonPoint => ItemSeasonPoint,
        CurrencyType.Post => ItemPostCollection.Find(cell => !cell.IsShown) ?? AddPostCell(),
        CurrencyType.GameItem when line.game_item_data?.type == GameItemType.Logo =>
            Array.Find([ItemLogo1, ItemLogo2], cell => !cell.IsShown),
        _ => null,
    };

    private ItemCurrencyReward AddPostCell()
    {
        var cell = new ItemCurrencyReward();
        ItemPostCollection.Add(cell);
        parentCurrency.Add(cell);
        return cell;
    }

    // Two at a time, after the currencies.
    private void RevealCards()
    {
        foreach (var (index, cell) in cards.Index())
        {
            var delay = ((index / 2) + (parentCurrency.IsShown ? 2 : 1)) * PopPause;
            cell.StopAnimations();
            (cell.Scale, cell.Alpha) = (Vector2.Zero, 0);
            cell.ScaleTo(1, PopSeconds, Ease.OutBack).Delay(delay);
            cell.FadeTo(1, PopSeconds).Delay(delay);
        }
    }

    private void MarkTutorial(string marker)
    {
        if (sendEventForTutorial)
            TutorialHandler.Instance.SetOtherStep(NumberStep, marker);
    }
}

/*
 * Runs the choice of one card, from the filtered and sorted grid to the callback onPicked. Init
 * stores the callback and fills the grid; a tap goes to SelectCard, which previews the card and,
 * if canOnUpdate is set, hands it to the callback at once. Confirming hands the card over and
 * drops the callback, while a close or refresh before that calls it with null to take the
 * previewed card back. Fill empties the preview, so the take-back has to come before it.
 */
namespace Toranza.Game.Economy;

/// <summary>Picks a card for a crafting slot. A tapped card is in the slot at once, and stays only if it is confirmed.</summary>
public sealed partial class WindowSelectCardPopup : BasePopup
{
    private const string NoValue = "---";

    private IReadOnlyList<PlayerClass?> PlayerIgnoreCollection = [];
    private Action<PlayerClass?>? onPicked;
    private bool canOnUpdate;
    private bool isIgnoreTeam;
    private bool isSortRateMore;

    public WindowSelectCardPopup()
    {
        selectCard = Ui.MainButton("PickCardSelect", OnClick);
        infoCard = Ui.Button(null, OnClick_Info, Icons.Info).Set(button => button.Caption.IsShown = false);
        sortTabs = Ui.Tabs(
            Ui.Tab("PickCardHighest").OnTap(() => SetSortType(true)),
            Ui.Tab("PickCardLowest").OnTap(() => SetSortType(false)));
    }

    public TextButton selectCard { get; }

    public TextButton infoCard { get; }

    public Controller1 dynamicGridScroller { get; } = new();

    private static ItemCrafting? Rule => CraftingMenu.Instance.ItemCrafting;

    public void Init(bool canOnUpdate, bool isIgnoreTeam, Action<PlayerClass?>? onPicked)
    {
        (this.canOnUpdate, this.isIgnoreTeam, this.onPicked, isSortRateMore) = (canOnUpdate, isIgnoreTeam, onPicked, true);
        // isSortRateMore is already true here, so a click on the highest-first tab leaves
        // SetSortType early and does not fill the grid a second time.
        sortTabs.DefultButton?.OnClick();
        Fill();
    }

    public override void Refresh(bool onBack)
    {
        // Coming back to the window keeps the tapped card and the grid as they were.
        if (onBack)
            return;

        TakeBackPreview();
        Fill();
    }

    /// <summary>The cards that are not offered, because they lie in other slots.</summary>
    public void SetIgnore(IReadOnlyList<PlayerClass?> cards) => PlayerIgnoreCollection = cards;

    public void SetSortType(bool isHighestFirst)
    {
        // Tapping the current order again must not refresh, since that would drop the tapped card.
        if (isHighestFirst == isSortRateMore)
            return;

        isSortRateMore = isHighestFirst;
        Refresh(onBack: false);
    }

    public CardCharecters? GetFirstCard() => dynamicGridScroller.GetCard(0);

    public void GoToRate(int rate, bool eitherSide) =>
        dynamicGridScroller.JumpTo(dynamicGridScroller.GetClosestRateIndex(rate, eitherSide));

    public void SelectCard(PlayerClass card)
    {
        preview.ShowCard(card);
        ShowDetails(card);
        if (canOnUpdate)
            onPicked?.Invoke(card);
    }

    public void OnClick()
    {
        if (preview.PlayerClass is not { } card)
            return;

        onPicked?.Invoke(card);
        // With the callback gone, OnClosing cannot take the confirmed card back.
        onPicked = null;
        SettleAndDeActive(isBack: true);
    }

    public void OnClick_Info() => preview.TmpCardCharecter.ShowInfo(isOther: true);

    protected override void OnClosing()
    {
        TakeBackPreview();
        onPicked = null;
    }

    private void TakeBackPreview()
    {
        if (preview.PlayerClass is not null)
            onPicked?.Invoke(null);
    }

    private void Fill()
    {
        preview.Init(0);
        ShowDetails(null);
        var team = ProfileHandler.Instance.Profile.Team;
        // The sorts come before the cards are read, because the grid shows them in the order given
        // and its rate search lets the earliest of equally near cards win.
        team.SortByPower(isArrange: false);
        team.SortByRate(isSortRateMore);
        var offered = (isIgnoreTeam ? team.GetReserves() : team.PlayerCollection)
            .Where(card => !PlayerIgnoreCollection.Any(taken => taken?.Pk == card.Pk));
        dynamicGridScroller.Init([.. offered], SelectCard);
        if (Rule is { } rule)
            GoToNeededRate(rule);
    }

    /// <summary>Scrolls to the best cards of the last rarity that is still short, or else to the tier's mean.</summary>
    private void GoToNeededRate(ItemCrafting rule)
    {
        // A rarity is short while fewer cards of it are chosen than needed. With a Max of 76 the
        // aim is 75, so among rates 80, 76 and 73 the grid jumps to 73, as 76 lies above the aim.
        var chosen = CraftingMenu.Instance.GetRequireRarity();
        if (rule.GetRequiredRarity().LastOrDefault(needed => chosen.GetValue(needed.Key) < needed.Value) is { } missing)
            GoToRate(DataController.Instance.DSOUI.GetOvr(missing.Key).Max - 1, eitherSide: false);
        else
            GoToRate(rule.AverageRate, eitherSide: true);
    }

    private void ShowDetails(PlayerClass? card)
    {
        selectCard.ShowState(card is not null);
        infoCard.ShowState(card is not null);
        IVHeight.Init("CardHeight", card?.Height.ToString(CultureInfo.InvariantCulture) ?? NoValue);
        IVAge.Init("CardAge", card?.Age.ToString(CultureInfo.InvariantCulture) ?? NoValue);
        // The nationality is passed as a key only when there is a card, so the dashes are not
        // treated as one.
        IVNationality.Init("CardNationality", card?.Nationality ?? NoValue, isValueKey: card is not null);
    }
}

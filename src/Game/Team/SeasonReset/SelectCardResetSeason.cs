/*
 * Pages through the best cards of the team, Legendry ones excepted, until the player has picked
 * exactly the quota. Init gathers the candidates and either shows the first page or, when there is
 * nothing to choose, confirms at once. The card views report taps through OnSelected and OnRemoved
 * and read IsSelected and CanConfirm back. Confirm hands the choice to RemoveCardMenu.
 */
namespace Toranza.Game.Team;

/// <summary>Lets the player choose the cards that stay with the club for the new season.</summary>
public sealed partial class SelectCardResetSeason : BaseMenu
{
    private const int maxSelectInPage = 5;
    private const int MaxPageCanGo = 4;

    private List<PlayerClass> candidates = [];
    private List<PlayerClass> SelectedPlayer = [];
    private int indexPage = 1;

    public SelectCardResetSeason()
        : base(NameMenu.None)
    {
        (IsActiveMenu, CanSkip) = (false, false);
        ItemCardResetSeason = new(Ui.Row().Gapped(20).Centered(), () => new ItemCardResetSeason(this));
    }

    public Rows<ItemCardResetSeason> ItemCardResetSeason { get; }

    public int CountSelected => SelectedPlayer.Count;

    public bool CanConfirm => CountSelected == CountRevival;

    private static int CountRevival => MetaHandler.Instance.ResetSeason.CountRevival;

    /// <summary>
    /// As many candidates as the quota, or fewer, leaves no choice: they are all kept.
    /// </summary>
    private bool CanSelectCard => CountRevival < candidates.Count;

    /// <summary>
    /// Rounds up: 12 candidates give (12 + 4) / 5 = 3 pages. A quota of 25 can lead to a fifth
    /// page, beyond MaxPageCanGo.
    /// </summary>
    private int maxPage => (candidates.Count + maxSelectInPage - 1) / maxSelectInPage;

    public override void Init()
    {
        // Never fewer than may be kept, or a generous season would cost the player cards.
        var count = Math.Max(maxSelectInPage * MaxPageCanGo, CountRevival);
        var team = ProfileHandler.Instance.Profile.Team;
        // This call sorts the team's own roster best first and leaves it out of place order until
        // the next SetArrange.
        candidates = team.GetBestPlayer(isNotArrange: false, count, ignoreRarity: [PlayerRarity.Legendry]);
        indexPage = 1;
        SelectedPlayer = CanSelectCard ? [] : [.. candidates];
        // Confirm is called directly because CanConfirm stays false when there are fewer
        // candidates than the quota, say 3 for 5.
        if (CanSelectCard)
            InitPage();
        else
            Confirm();
    }

    // The choice must outlive a look at a card's detail.
    public override void Refresh() => InitPage();

    public void ChangePage(bool isNext)
    {
        var target = indexPage + (isNext ? 1 : -1);
        if (target < 1 || target > maxPage)
            return;

        indexPage = target;
        InitPage();
    }

    public bool IsSelected(string pk) => SelectedPlayer.Exists(card => card.Pk == pk);

    public void OnSelected(PlayerClass card)
    {
        SelectedPlayer.Add(card);
        SetVisual();
    }

    public void OnRemoved(PlayerClass card)
    {
        SelectedPlayer.Remove(card);
        SetVisual();
    }

    public void OnClickReSelect()
    {
        // The page stays where it is; InitPage makes the visible cards read the emptied choice.
        SelectedPlayer.Clear();
        InitPage();
    }

    public void OnClickConfirm()
    {
        if (CanConfirm)
            Confirm();
    }

    private void InitPage()
    {
        var page = candidates.Skip(maxSelectInPage * (indexPage - 1)).Take(maxSelectInPage);
        ItemCardResetSeason.Show(page, (row, card) => row.Init(card));
        btn_Next.IsEnabled = indexPage < maxPage;
        btn_Back.IsEnabled = indexPage > 1;
        numPage.Say("NumPage", indexPage, maxPage);
        SetVisual();
    }

    private void SetVisual()
    {
        LseTitle.Say("DescriptionSelectResCard", CountRevival);
        LseCountSelect.Say("CountRevival", CountSelected, CountRevival);
        StateConfirm.IsEnabled = CanConfirm;
    }

    /// <summary>
    /// The kept list has to be set before RemoveCardMenu opens, since its Init reads it. It is
    /// handed over as the same list, not a copy.
    /// </summary>
    private void Confirm()
    {
        UiHandler.MenuController.OnClickBack();
        UiHandler.GetMenu<RemoveCardMenu>().IgnorePlayerCollection = SelectedPlayer;
        UiHandler.ChangeMenu<RemoveCardMenu>();
    }
}

/*
 * Joins a card, a badge and a change button into one slot, and turns taps on its foot into swaps
 * in the tab around it. Init and InitAsync fill the card and choose the foot through ShowPlayer; a
 * SetDetail call then gives the badge its text. The tap handlers find their tab with FindParent,
 * so the slot has to sit inside the matching one. They hand it the card and share one canceler,
 * which ends a choice that isn't completed.
 */
namespace Toranza.Game.Team;

/// <summary>A slot of the line-up editor: a card with a change button or a badge at its foot.</summary>
public sealed class ItemCardCompositionController : ActiveHandler
{
    /// <summary>Slots are drawn a little smaller than the cards on the court.</summary>
    public const float UsualZoom = 0.85f;

    /// <summary>The card, and below its stars the change button or the badge.</summary>
    public const float SlotHeight = CardArt.StarsBottom + Theme.TinyGap + FootHeight;

    private const float FootHeight = 48;

    private const float BadgeDelay = 0.01f;

    public CardCharecterLoader CardCharecterLoader { get; } = new();

    public DetailCardInComposition detail { get; } = new();

    public TextButton ChangeCard { get; } = Ui.Button("ChangePlayer", icon: Icons.ArrowsLeftRight).Compact();

    public CardCharecters Card => CardCharecterLoader.CardCharecter;

    public PlayerClass? GetPlayerClass => Card.PlayerClass;

    public void ShowPlaceholder()
    {
        SetActive(true);
        CardCharecterLoader.SetToPlaceholder();
        // An empty slot has no foot, so it offers no swap.
        detail.IsShown = ChangeCard.IsShown = false;
    }

    public void Init(PlayerClass player, bool isChangeInComposition, bool isOther)
    {
        ShowPlayer(player, isChangeInComposition, isOther);
        // This also hides the badge's swap button, and turns a word left from earlier use into
        // Cancel, until a SetDetail call with a state sets both again.
        detail.ChangeColor(Theme.Good);
    }

    /// <summary>Leaves the colour of the badge as it is, and takes a frame, so that a row of new faces never stalls.</summary>
    public IEnumerable<Wait> InitAsync(PlayerClass player, bool isChangeInComposition, bool isOther)
    {
        ShowPlayer(player, isChangeInComposition, isOther);
        yield return Wait.Frame;
    }

    public void SetChangeCard(bool isEnabled) => ChangeCard.IsEnabled = isEnabled;

    public void SetDetail(int index, StatePlayerInTeam state)
    {
        // ShowPlayer leaves the text dark, to go with a coloured badge. The Init below restores
        // the default back, so the text returns to its usual colour too.
        detail.txtIndex.Color = Theme.Text;
        detail.Init(state, index);
    }

    public void SetDetail(int index) => detail.Init(index);

    public void SetDetail(string key, StatePlayerInTeam state) => detail.Init(state, key);

    public void OnChangePlayerInMyComposition()
    {
        var tab = FindParent<MyCompositionInComposition>()!;
        tab.SelectPlayerForSubstitution(Card);
        UiHandler.Instance.CancelerController.Init(Cancel, tab.OpenControls);

        void Cancel()
        {
            // The choice is dropped before the refresh, so that the menu is redrawn without it.
            tab.CancelSelectPlayer();
            UiHandler.Instance.Refresher();
        }
    }

    public void OnChangePlayerInMyPlayers()
    {
        var tab = FindParent<MyPlayerInComposition>()!;
        // With no card waiting, this slot becomes the first pick. Otherwise the tap is passed on
        // as a tap on the card itself.
        if (tab.Player1 is null)
        {
            SelectedMode(tab);
            return;
        }

        Card.OnClick();
        UiHandler.Instance.Refresher();
    }

    protected override Node Build()
    {
        // The badge and the change button lie on the same spot and start hidden; each has its own
        // handler, for its own tab.
        detail.btnChange.OnTap(OnChangePlayerInMyPlayers);
        return Ui.Stack(
            CardCharecterLoader.At(Anchors.Top),
            detail.Sized(196, FootHeight).At(Anchors.Bottom).Hidden(),
            ChangeCard.OnTap(OnChangePlayerInMyComposition).Sized(184, FootHeight).At(Anchors.Bottom).Hidden())
            .Sized(CardArt.Width, SlotHeight).Zoomed(UsualZoom);
    }

    private void ShowPlayer(PlayerClass player, bool isChangeInComposition, bool isOther)
    {
        ScaleAnimation();
        CardCharecterLoader.Init(player, isOther);
        // At most one foot shows: for isOther false, isChangeInComposition picks the button when
        // true and the badge when false; for isOther true both stay hidden.
        ChangeCard.IsShown = !isOther && isChangeInComposition;
        detail.IsShown = !isOther && !isChangeInComposition;
        detail.txtIndex.Color = Theme.DarkText;
    }

    private void ScaleAnimation()
    {
        // A slot at full size pops in just its badge. One that was shrunk, such as a reused cell
        // set to zero when hidden, grows as a whole.
        if (Scale == Vector2.One)
        {
            detail.PopIn(BadgeDelay);
            return;
        }

        // An animation still running would go on changing the scale against the new one.
        this.StopAnimations();
        this.ScaleTo(1, CardMotion.PopSeconds);
    }

    private void SelectedMode(MyPlayerInComposition tab)
    {
        tab.SelectPlayerForSubstitution(Card);
        // Picking the card has already run the tab's ShowChoice, so this slot is made active and
        // coloured afterwards, on top of what that changed.
        SetActive(true);
        detail.ChangeColor(Theme.Bad);
        UiHandler.Instance.CancelerController.Init(tab.CancelSelectPlayer, tab.OpenControls);
    }
}

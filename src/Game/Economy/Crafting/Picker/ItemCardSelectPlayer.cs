/*
 * Keeps one card slot and animates between its empty outline, which is this view, and the card
 * view given to it. Init empties the slot at once and reports nothing, whereas SetCard and
 * OnBackCard change the card and then report it to CraftingMenu if isCrafting is set. A swap turns
 * taps off through canClick until the leaving side has shrunk to nothing.
 */
namespace Toranza.Game.Economy;

/// <summary>The outline of an empty slot, which trades places with the slot's card.</summary>
/// <param name="isCrafting">Tells the crafting screen of every change, and lets a tap on the card take it out.</param>
public sealed class ItemCardSelectPlayer(CardCharecters card, bool isCrafting) : View
{
    private const float SwapSeconds = 0.5f;

    private readonly Image sign = Ui.Icon(Icons.Cards, 84, Theme.Edge).Moved(0, 10);
    private bool canClick = true;

    public int index { get; private set; }

    public PlayerClass? PlayerClass { get; private set; }

    public void Init(int index)
    {
        // A swap under way would go on changing the scale and visibility that are reset below, so
        // it is stopped first.
        StopSwap();
        (this.index, PlayerClass, canClick) = (index, null, true);
        (Scale, IsShown) = (Vector2.One, true);
        card.ResetPlayer();
        card.DeActive();
    }

    public void ShowOpen(bool isOpen) =>
        (sign.Picture, sign.Color) = isOpen ? (Icons.PlusCircle, Theme.Accent) : (Icons.Lock, Theme.Muted);

    public void SetCard(PlayerClass player)
    {
        var wasEmpty = PlayerClass is null;
        PlayerClass = player;
        card.Init(player, isOther: false, canClick: isCrafting, setActive: true);
        card.action = OnClick;
        // A card that replaces another needs no swap, because the outline has already given way.
        if (wasEmpty)
        {
            card.Scale = Vector2.Zero;
            Swap(coming: card, going: this);
        }

        Report();
    }

    public void OnBackCard()
    {
        PlayerClass = null;
        card.ResetPlayer();
        Swap(coming: this, going: card);
        Report();
    }

    public void OnClick()
    {
        if (canClick && PlayerClass is not null)
            OnBackCard();
    }

    protected override Node Build() => Ui.Stack(new Image(CardArt.Slot).Fill(), sign).Fill();

    private void Report()
    {
        if (!isCrafting)
            return;

        // ChangeCard is handed only the card, so the index of its slot has to be set before the
        // call.
        CraftingMenu.Instance.lastIndex = index;
        CraftingMenu.Instance.ChangeCard(PlayerClass);
    }

    private void Swap(Node coming, Node going)
    {
        StopSwap();
        (canClick, coming.IsShown) = (false, true);
        coming.ScaleTo(1, SwapSeconds, Ease.OutBack);
        going.ScaleTo(0, SwapSeconds).OnComplete(() => (canClick, going.IsShown) = (true, false));
    }

    private void StopSwap()
    {
        this.StopAnimations();
        card.StopAnimations();
    }
}

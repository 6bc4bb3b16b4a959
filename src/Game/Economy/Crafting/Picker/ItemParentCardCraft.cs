namespace Toranza.Game.Economy;

/// <summary>A place for one card, as large as a card. Only a slot of the crafting screen takes taps.</summary>
public sealed class ItemParentCardCraft : View
{
    public ItemParentCardCraft(bool isCraftingMenu = false)
    {
        IsCraftingMenu = isCraftingMenu;
        ItemCardCraft = new ItemCardSelectPlayer(TmpCardCharecter, isCraftingMenu);
        if (isCraftingMenu)
            SetActive(true);
    }

    public CardCharecters TmpCardCharecter { get; } = new CardCharecters().Hidden();

    public ItemCardSelectPlayer ItemCardCraft { get; }

    public bool IsCraftingMenu { get; }

    /// <summary>The card in the slot.</summary>
    public PlayerClass? PlayerClass => ItemCardCraft.PlayerClass;

    private bool canRemoveCard => PlayerClass is not null;

    /// <summary>Makes this the empty slot of an index, at once.</summary>
    public void Init(int index) => ItemCardCraft.Init(index);

    /// <summary>Draws the empty slot as open or as locked.</summary>
    public void SetActive(bool isActive) => ItemCardCraft.ShowOpen(isActive);

    public void ShowCard(PlayerClass? card)
    {
        if (card is not null)
            ItemCardCraft.SetCard(card);
        else if (canRemoveCard)
            ItemCardCraft.OnBackCard();
    }

    /// <summary>Opens the picker for an empty slot, and empties a filled one.</summary>
    public void OnClick(bool isIgnoreTeam)
    {
        CraftingMenu.Instance.lastIndex = ItemCardCraft.index;
        if (canRemoveCard)
            ShowCard(null);
        else
            UiHandler.Instance.GoPopup<WindowSelectCardPopup>().Init(canOnUpdate: true, isIgnoreTeam, ShowCard);
    }

    protected override Node Build() => Ui.Stack(
        IsCraftingMenu ? Ui.Tappable(ItemCardCraft, () => OnClick(isIgnoreTeam: true)).Fill() : ItemCardCraft,
        TmpCardCharecter).Sized(CardArt.Width, CardArt.Height);
}

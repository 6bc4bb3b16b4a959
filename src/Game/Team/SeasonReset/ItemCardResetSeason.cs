/*
 * Draws one candidate card with its worth and a button to keep it or give it up.
 * SelectCardResetSeason calls Init for each card of a page; taps go back to that menu, which owns
 * the selection, and the view then repaints from what the menu holds. No chosen state is stored
 * here, so paging cannot lose a choice.
 */
namespace Toranza.Game.Team;

/// <summary>A card that may be kept for the new season.</summary>
public sealed class ItemCardResetSeason(SelectCardResetSeason menu) : ActiveHandler
{
    private const float duration = 0.3f;
    private const float delay = 0.1f;

    private readonly CardCharecters CardCharecters = new();
    private readonly Label LblValue = Ui.Number();
    private readonly Box back = Ui.Panel();

    public TextButton BtnSelect { get; } = Ui.Button("KeepCard");

    /// <summary>Marks a kept card; a tap gives it up again.</summary>
    public TextButton LblSelected { get; } = Ui.GoodButton("CardKept", icon: Icons.Check);

    public PlayerClass? playerClass { get; private set; }

    public bool isSelect => playerClass is not null && menu.IsSelected(playerClass.Pk);

    public void Init(PlayerClass card)
    {
        // Only a changed card pops in; repainting the same one, as after clearing the choice,
        // stays still.
        if (playerClass != card)
            this.PopIn(delay * SiblingIndex, duration);

        playerClass = card;
        CardCharecters.Init(card, isOther: true);
        var price = MetaHandler.Instance.SellPlayerPriceClass.GetPrice(card);
        LblValue.Text = price is null ? "-" : (RemoveCardMenu.ValuePerPrice * price.GetCount()).ToCurrency(price.Type);
        SetVisual();
    }

    public void OnClickSelect()
    {
        // CanConfirm is true once the quota is reached, so further picks are ignored until a card
        // is given up.
        if (menu.CanConfirm || playerClass is null)
            return;

        menu.OnSelected(playerClass);
        SetVisual();
    }

    public void RemoveSelect()
    {
        if (playerClass is null || !isSelect)
            return;

        menu.OnRemoved(playerClass);
        SetVisual();
    }

    protected override Node Build() => back.Padded(18, 18).Wide(310).With(Ui.Column(
        CardCharecters.Zoomed(1.28f),
        Ui.Well(Ui.Row(Ui.Caption("CardWorth").FillX(), LblValue).FillX()).FillX(),
        BtnSelect.OnTap(OnClickSelect).FillX(),
        LblSelected.OnTap(RemoveSelect).FillX()).FillX());

    /// <summary>
    /// Forgetting the card makes Init animate it again when it is next shown.
    /// </summary>
    protected override void OnHidden() => playerClass = null;

    private void SetVisual()
    {
        BtnSelect.IsShown = !isSelect;
        LblSelected.IsShown = isSelect;
        back.Style = isSelect ? Surfaces.Tinted(Theme.Good) : Surfaces.Panel;
    }
}

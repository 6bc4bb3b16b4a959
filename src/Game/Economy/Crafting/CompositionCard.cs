/*
 * Shows what a crafting tier takes and gives, and opens CraftingMenu for it on a tap. Init fills
 * the labels and pictures and stores the rule that OnClick later hands on, so a tap before Init
 * does nothing. Heading is created on first use and then kept, so Build and other callers get the
 * same node.
 */
namespace Toranza.Game.Economy;

/// <summary>The tile of one crafting tier.</summary>
public sealed class CompositionCard : View
{
    private readonly Label txtTitleTypeCard = Ui.Heading();
    private readonly Label txtBefore = Ui.Caption().Centered();
    private readonly Image imgBack = new Image().Stretched().Fill();
    private readonly CraftedCardPreview result = new();

    public InfoController infoController { get; } = new();

    /// <summary>The tier's title with the button that explains it.</summary>
    public Node Heading => field ??= Ui.Row(txtTitleTypeCard.FillX(), infoController).FillX().Tall(60);

    public ItemCrafting? ItemCrafting { get; private set; }

    /// <summary>
    /// Gold gives "ExchangeGold". CraftingMenu titles its page by the same key, so renaming a tier
    /// changes the text looked up in both.
    /// </summary>
    public static string TitleKey(PackType tier) => $"Exchange{tier}";

    public void Init(ItemCrafting rule)
    {
        ItemCrafting = rule;
        infoController.Init(rule);
        var look = DataController.Instance.DSOUI.GetPackData(rule.PackType);
        txtTitleTypeCard.Say(TitleKey(rule.PackType));
        imgBack.Picture = look.BackExchangePlayer;
        result.Show(rule.PackType);
        txtBefore.Say("ExchangeTakes", rule.Count, rule.AverageRate);
        txtBefore.Color = look.BeforeExchangePlayerColor;
    }

    public void OnClick()
    {
        // The menu is changed first because Init empties and redraws the slots only while
        // CraftingMenu is shown.
        if (ItemCrafting is { } rule)
            UiHandler.Instance.ChangeMenu<CraftingMenu>().Init(rule.PackType, rule);
    }

    protected override Node Build() => Ui.Tappable(
        Ui.Stack(
            imgBack,
            Ui.Lines(
                Heading,
                Ui.Stack(result.Zoomed(0.92f)).Fill(),
                Ui.Pill(txtBefore).Tall(52).FillX()).Fill().Padded(24, 20)),
        OnClick).Fill();
}

/*
 * Lays out the crafting page: a workbench with slots and result on top, and below it the panels
 * for rules, type chances and post chances. Build only arranges nodes that are held in fields;
 * Init, ShowSelection and UpdateItemPost fill them later without building the page again. ShowTier
 * gives the page the title and colours of one tier.
 */
namespace Toranza.Game.Economy;

public sealed partial class CraftingMenu
{
    private readonly Label txtTitle = Ui.Title();
    private readonly Label txtHint = Ui.Paragraph().Centered();
    private readonly Box backGround = new(Surfaces.Panel);
    /// <summary>
    /// The factory makes the slots; Init sets their number to the rule's card count, which must
    /// equal the length of the selection.
    /// </summary>
    private readonly Rows<ItemParentCardCraft> parentCardCollection =
        new(Ui.Row().Gapped(24).Centered().FillX(), () => new ItemParentCardCraft(isCraftingMenu: true).Zoomed(1.12f));

    private readonly ItemValue itemCountPlayer = Line();
    private readonly ItemValue itemAverageRate = Line();
    /// <summary>
    /// Uses the same factory as the fixed lines, so a rarity's row looks like the count and the
    /// average above it.
    /// </summary>
    private readonly Rows<ItemValue> requiredRarities = new(Ui.Column().Gapped(10).FillX(), Line);
    private readonly ItemValue ItemAMT = Line();
    private readonly ItemValue ItemRIK = Line();
    private readonly ItemValue ItemPRO = Line();
    private readonly Box parentcurrencyPost = Ui.Panel();
    private readonly Box parentTypeChance = Ui.Panel();
    private readonly RoleChanceCrafting RoleChanceCrafting = new();

    public Box parentRules { get; } = Ui.Panel();

    /// <summary>The card that the exchange makes, beside the cards it takes.</summary>
    public CraftedCardPreview Result { get; } = new();

    /// <summary>The places of the cards to give, and the rules that the cards laid there must meet.</summary>
    public IEnumerable<Node> Offering => [.. parentCardCollection, parentRules];

    protected override Node Build() => Ui.Page(
        Ui.Row(txtTitle, Ui.Help(TypeInfo.Exchange)),
        Ui.Column(
            Workbench(),
            Ui.Row(Rules(), TypeChances(), PostChances()).Gapped(Theme.Gap).FillX().Tall(384)).Gapped(Theme.Gap));

    /// <summary>
    /// Each call makes its own two labels, so no two rows share a node.
    /// </summary>
    private static ItemValue Line() => new((title, value) => Ui.Well(Ui.Row(title.FillX(), value).FillX()).FillX().Tall(78))
    {
        txtTitle = Ui.Body(),
        txtValue = Ui.Text(Typography.MediumNumber),
    };

    /// <summary>
    /// Fills the box whose style ShowTier replaces for each tier, so the colours change while the
    /// contents stay.
    /// </summary>
    private Box Workbench() => backGround.With(Ui.Row(
        Ui.Column(parentCardCollection.Parent, txtHint).Gapped(36).Centered().Fill(),
        Ui.Icon(Icons.ArrowLeft, 80, Theme.Text.Faded(0.5f)).Moved(0, 36),
        Ui.Column(Result.Zoomed(1.08f), btnCraft.FillX()).Gapped(20).Centered().Wide(370).FillY()).Fill())
        .Padded(40, 24).Fill();

    /// <summary>
    /// The rarity rows vary in number with the rule, hence the scroll area; the type chances are
    /// three fixed lines and need none.
    /// </summary>
    private Box Rules() => parentRules.With(Ui.Column(
        Ui.Header(Ui.Heading("CraftRules"), Icons.ListChecks, Theme.Good),
        Ui.Scroll(Ui.Column(itemCountPlayer, itemAverageRate, requiredRarities.Parent).Gapped(10).FillX())).Fill()).Fill(1.1f);

    private Box TypeChances() => parentTypeChance.With(Ui.Column(
        Ui.Header(Ui.Heading("CraftTypeChance"), Icons.DiceFive, Theme.Violet),
        Ui.Column(ItemAMT, ItemRIK, ItemPRO).Gapped(10).FillX()).Fill()).Fill();

    /// <summary>
    /// Init hides this panel for a rule that does not allow post currency.
    /// </summary>
    private Box PostChances() => parentcurrencyPost.With(Ui.Column(
        Ui.Header(Ui.Heading("CraftPostChance"), Icons.TShirt, null, RoleChanceCrafting),
        Ui.Row(ItemPostPlayer).Gapped(12).Fill()).Fill()).Wide(1000).FillY();

    private void ShowTier(PackType tier)
    {
        var look = DataController.Instance.DSOUI.GetPackData(tier);
        txtTitle.Say(CompositionCard.TitleKey(tier));
        // The copy made by "with" leaves the shared panel style untouched and starts from it each
        // time, so nothing of the last tier's colours remains.
        backGround.Style = Surfaces.Panel with { BottomColor = look.ColorBackCrafting, EdgeColor = look.Color.Faded(0.7f) };
        Result.Show(tier);
    }
}

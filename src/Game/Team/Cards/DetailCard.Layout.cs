/*
 * Lays the dialog out in three columns: the card over its glow with two ratings beneath, the
 * personal facts, and the skill tabs above their rows and the sell button. The controls live as
 * long as the popup, and Init refills them for each player, so Build only arranges them. SkillRow
 * turns one attribute into a number and a bar.
 */
namespace Toranza.Game.Team;

public sealed partial class DetailCard
{
    /// <summary>
    /// IsFirstInit stays off: with it, OnShown would call the short Init, which makes the card
    /// tappable again.
    /// </summary>
    private readonly CardCharecters CardCharecter = new() { IsAnimShowDetail = true };
    private readonly Image glow = Ui.Icon(Lights.Glow, 620).Floating();
    private readonly TmpItemOVR ovrRate = new();
    private readonly TmpItemOVR ovrPower = new TmpItemOVR().Of(TmpOvrType.PowerCard);
    private readonly ItemValue itemName = Fact();
    private readonly ItemValue itemPost = Fact();
    private readonly ItemValue itemNationality = Fact();
    private readonly ItemValue itemAge = Fact();
    private readonly ItemValue itemHeight = Fact();
    private readonly ItemValue itemWeight = Fact();
    private readonly ItemValue itemHand = Fact();
    private readonly ItemValue itemRatePlayer = Fact();
    private readonly ItemValue itemaRarityPlayer = Fact();
    private readonly Rows<SkillRow> skillRows = new(Ui.Column().Gapped(12).Fill(), () => new SkillRow());
    /// <summary>
    /// Assigned in the constructor, since a field initialiser can't refer to the instance methods
    /// that the tabs call.
    /// </summary>
    private readonly TabHandler skillTabs;

    protected override Node Build() => Ui.Dialog(
        "CardDetailTitle",
        Ui.Row(
            Ui.Column(
                Ui.Stack(glow, CardCharecter.Zoomed(1.7f)),
                Ui.Row(ovrRate, ovrPower).Gapped(Theme.Gap)).Centered().Wide(420).FillY(),
            Ui.Column(
                itemName, itemPost, itemNationality, itemAge, itemHeight, itemWeight, itemHand, itemRatePlayer, itemaRarityPlayer)
                .Gapped(8).Fill(),
            Ui.Column(skillTabs.FillX(), skillRows.Parent, SellButton).Fill()).Gapped(40).FillX().Tall(680))
        .WithCorner(Ui.Help(TypeInfo.Card))
        .Wide(1560);

    /// <summary>
    /// The title fills the row and so pushes the value to its far end.
    /// </summary>
    private static ItemValue Fact() =>
        new((title, value) => Ui.Well(Ui.Row(title.FillX(), value).FillX()).Fill()) { txtValue = Ui.Strong() };

    /// <summary>An attribute above a bar of how near it is to the highest there can be.</summary>
    private sealed class SkillRow : View
    {
        private readonly ItemValue value = new() { txtTitle = Ui.Strong(), txtValue = Ui.Text(Typography.Title) };
        private readonly ProgressBar bar = Ui.Progress();

        public void Init(ParametrItemValue skill)
        {
            // The value must be a plain number, or Parse throws; the invariant culture reads "7.5"
            // alike under every device language.
            var points = float.Parse(skill.Value, CultureInfo.InvariantCulture);
            value.Init(skill, isTitleKey: true);
            // The bar takes a fraction: half of maxPower fills it to 0.5.
            bar.FillAmount = points / PlayerPowerClass.maxPower;
            bar.Color = DataController.Instance.DSOUI.GetOvr(points).ColorRarity;
        }

        protected override Node Build() => new Box(Surfaces.Raised, Ui.Lines(value, bar).FillX()).Padded(24, 8).Fill();
    }
}

/*
 * Lays out the picker's dialog, with the grid of cards on one side and the sort tabs, enlarged
 * preview, details and buttons in a column beside it.
 */
namespace Toranza.Game.Economy;

public sealed partial class WindowSelectCardPopup
{
    /// <summary>
    /// Made without the crafting flag, so its changes are not reported to CraftingMenu.
    /// </summary>
    private readonly ItemParentCardCraft preview = new();
    private readonly ItemValue IVHeight = new();
    private readonly ItemValue IVAge = new();
    private readonly ItemValue IVNationality = new() { txtValue = Ui.Strong() };
    private readonly TabHandler sortTabs;

    protected override Node Build() => Ui.Dialog(
        "PickCardTitle",
        Ui.Row(
            dynamicGridScroller,
            Ui.Column(
                sortTabs.FillX(),
                Ui.Stack(preview.Zoomed(1.3f)).Fill(),
                Ui.Well(Ui.Lines(IVHeight, IVAge, IVNationality).Gapped(Theme.TinyGap).FillX()).FillX(),
                Ui.Row(selectCard.FillX(), infoCard.Wide(104)).FillX()).Wide(420).FillY()).Gapped(Theme.Gap).FillX().Tall(800))
        .Wide(1750);
}

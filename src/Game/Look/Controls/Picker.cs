/*
 * Fills in the looks of DropDown through its overrides: the closed field, one option, and the
 * frame around the list of options.
 */
namespace Toranza.Game.Look;

/// <summary>The themed drop-down list. Options may be names that players typed, so they show without markup.</summary>
public sealed class Picker : DropDown
{
    private readonly Label selection = Ui.Name(Typography.Strong).FillX();

    public Picker()
    {
        Add(new Box(Surfaces.Field, Ui.Row(selection, Ui.Icon(Icons.CaretDown, 28, Theme.Accent)).Fill()).Fill().Padded(24, 0));
        Size = new Vector2(400, 72);
    }

    protected override void ShowSelection(string text) => selection.Text = text;

    protected override Button BuildOption(string text, bool isSelected)
    {
        var caption = Ui.Name(Typography.Body).FillX().Colored(isSelected ? Theme.Accent : Theme.Text);
        caption.Text = text;
        // The selected option keeps the raised colour and gets accent text; the others take
        // PanelDeep, the list's own ground, and so blend into it.
        var style = isSelected ? Surfaces.Raised : Surfaces.Raised with { Color = Theme.PanelDeep };
        return new Button(new Box(style, caption).Fill().Padded(16, 0)).Tall(66);
    }

    protected override Node BuildList(Node options) =>
        new Box(Surfaces.FocusedField with { Color = Theme.PanelDeep }, options).Padded(10);
}

/*
 * Shows a logo as a button that hands its number to the select callback. A click doesn't move the
 * highlight by itself: that takes a call of CheckSelect with the chosen number, after SetLogo.
 */
namespace Toranza.Game.Team;

/// <summary>One logo to choose from.</summary>
public sealed class ItemSelectorLogo(Action<int> select) : View
{
    private readonly ClubLogo back = new(104);
    private readonly Box border = new(Surfaces.Well);

    public int Logo { get; private set; }

    public void SetLogo(int logo) => back.Show(Logo = logo);

    public void CheckSelect(int logo) =>
        border.Style = Logo == logo ? Surfaces.Highlighted with { EdgeWidth = 4 } : Surfaces.Well;

    public void OnClick_Select() => select(Logo);

    protected override Node Build() => Ui.Tappable(border.With(back), OnClick_Select).Sized(130);
}

namespace Toranza.Game.Economy;

/// <summary>A name in the row above the shop. It is lit while its page is in view, and a tap scrolls there.</summary>
public sealed class ShopMarker : View
{
    private readonly ChangeStateUi light;

    public ShopMarker(string titleKey, Picture icon)
    {
        var face = Ui.Stack(
            new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Surfaces.Selected, Surfaces.None),
            Ui.Row(Ui.Icon(icon, 50), new ChangeStateUi(Ui.Strong(titleKey)).Colors(Theme.DarkText, Theme.Muted)));
        light = new ChangeStateUi(face.Fill()) { isChangeChild = true };
        Button = Ui.Tappable(light.Fill()).Fill();
    }

    public ButtonAnim Button { get; }

    public bool IsLit
    {
        get;
        set => light.Init(field = value);
    }

    protected override Node Build() => Button;
}

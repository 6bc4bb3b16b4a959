namespace Toranza.Game.Shell;

/// <summary>One tab of the side menu.</summary>
public sealed class ButtonSideMenu : ButtonTab
{
    public ButtonSideMenu(NameMenu name, string captionKey, Picture icon, Alert alert = Alert.None)
        : base(Look(captionKey, icon))
    {
        nameMenu = name;
        Add(new AlertController(alert).At(Anchors.TopRight, 2, 2));
        Clicked += () => UiHandler.Instance.ChangeMenu(name);
    }

    public NameMenu nameMenu { get; }

    private static Node Look(string captionKey, Picture icon) => Ui.Stack(
        new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Surfaces.Selected, Surfaces.None),
        Ui.Lines(
            new ChangeStateUi(Ui.Icon(icon, 56, Theme.Muted)).Colors(Theme.DarkText, Theme.Muted),
            new ChangeStateUi(Ui.Text(Typography.Caption with { Weight = FontWeight.Bold }, captionKey)).Colors(Theme.DarkText, Theme.Muted))
            .Gapped(4)).Fill();
}

/*
 * Builds a tab whose tap first evaluates its own alert badge again and then has UiHandler open its
 * menu. Background, icon and caption each sit in a ChangeStateUi that holds a selected and an
 * unselected look.
 */
namespace Toranza.Game.Shell;

/// <summary>One tab of the side menu.</summary>
public sealed class ButtonSideMenu : ButtonTab
{
    private readonly AlertController alertController;

    public ButtonSideMenu(NameMenu name, string captionKey, Picture icon, Alert alert = Alert.None)
        : base(Look(captionKey, icon))
    {
        nameMenu = name;
        Add(alertController = new AlertController(alert).At(Anchors.TopRight, 2, 2));
        Clicked += SetAlert;
        Clicked += () => UiHandler.Instance.ChangeMenu(name);
    }

    /// <summary>
    /// MenuController.GetSideMenu finds the tab by this value and falls back on the first tab when
    /// none matches.
    /// </summary>
    public NameMenu nameMenu { get; }

    public void SetAlert() => alertController.Init();

    private static Node Look(string captionKey, Picture icon) => Ui.Stack(
        new ChangeStateUi(new Box(Surfaces.None).Fill()).Styles(Surfaces.Selected, Surfaces.None),
        Ui.Lines(
            Inked(Ui.Icon(icon, 56, Theme.Muted)),
            Inked(Ui.Text(Typography.Caption with { Weight = FontWeight.Bold }, captionKey))).Gapped(4)).Fill();

    private static ChangeStateUi Inked(Node graphic) => new ChangeStateUi(graphic).Colors(Theme.DarkText, Theme.Muted);
}

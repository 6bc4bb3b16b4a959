/*
 * Builds a fixed dialog of logo, text, font note and feedback button, whose tap runs
 * SettingMenu.Support; Refresh only switches the popup on.
 */
namespace Toranza.Game.Shell;

public sealed class AboutUsPopup : BasePopup
{
    public AboutUsPopup() => ClosesBackwards = true;

    public override void Refresh(bool onBack) => SetActive(true);

    protected override Node Build() => Ui.Dialog(
        "AboutUsTitle",
        new Image(Branding.Logo).Wide(560),
        Ui.Paragraph("AboutUsText").Centered(),
        Ui.Note("AboutUsFonts"),
        new FeedBackHandler(SettingMenu.Support)).Wide(980);
}

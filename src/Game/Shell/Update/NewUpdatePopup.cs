/*
 * Presents one dialog in two modes. With HasUpdate it can be declined and its main button shines
 * at intervals; with any other mode the ways to say No are hidden and Close does nothing.
 * VersionClass opens it and passes the mode to Init, which keeps it so that Refresh can fill the
 * dialog again.
 */
namespace Toranza.Game.Shell;

/// <summary>Offers a newer version, or insists on it.</summary>
public sealed class NewUpdatePopup : BasePopup
{
    private readonly Label txtChangeUpdate = Ui.Note();
    private readonly Label txtDescription = Ui.Paragraph().Centered();
    private readonly TextButton btn_Yes = Ui.MainButton("UpdateNow", icon: Icons.RocketLaunch);
    private readonly TextButton btn_No = Ui.Button("UpdateLater");
    /// <summary>
    /// Until Init sets it this is Updated, the enum's first value, which counts as not optional.
    /// </summary>
    private UpdateCheckType updateCheckType;

    public NewUpdatePopup() => CanSkip = false;

    /// <summary>
    /// Looked up in the dialog that Build makes, so Init relies on that dialog being there.
    /// </summary>
    private Node btn_Close => Find<Dialog>()!.CloseButton;

    private bool IsOptional => updateCheckType == UpdateCheckType.HasUpdate;

    public void Init(UpdateCheckType mode)
    {
        updateCheckType = mode;
        btn_No.IsShown = btn_Close.IsShown = IsOptional;
        txtDescription.Say(IsOptional ? "UpdateOffered" : "UpdateNeeded");

        var changes = MetaHandler.Instance.VersionClass.ChangeUpdate;
        txtChangeUpdate.IsShown = !string.IsNullOrEmpty(changes);
        txtChangeUpdate.Say("ChangeUpdate", changes);

        // Init runs again on each Refresh, so the old loop is stopped before another starts.
        btn_Yes.StopAnimations();
        if (IsOptional)
        {
            var ray = btn_Yes.Animate(0, 1, 1.5f, position => btn_Yes.Shine = new Shine(Theme.Text.Faded(0.6f), position));
            // The pause of 2.5 seconds and the sweep of 1.5 make one shine every 4 seconds.
            btn_Yes.Timeline().Pause(2.5f).Then(ray).Loop();
        }
    }

    public override void Refresh(bool onBack) => Init(updateCheckType);

    /// <summary>The close button and the back key mean No, and there is no No to a forced update.</summary>
    public override void Close()
    {
        if (IsOptional)
            OnClick_No();
    }

    /// <summary>
    /// Does not close the popup, so it is still there when the player returns from the store.
    /// </summary>
    public void OnClick_OK() => MarketConnector.OpenURL();

    public void OnClick_No() => DeActive(isBack: false);

    protected override Node Build() => Ui.Dialog(
        "UpdateTitle",
        Ui.Icon(Branding.WindowIcon, 170),
        txtDescription,
        txtChangeUpdate,
        Ui.Buttons(btn_Yes.OnTap(OnClick_OK), btn_No.OnTap(OnClick_No)));

    protected override void OnClosing() => btn_Yes.StopAnimations();
}

/*
 * Runs the logo shop around one chosen cell, lastLogo. Init fills the grid from the catalogue and
 * then selects a logo, which sets the preview and the buttons, and those act on the chosen cell.
 * Replies from the server change the profile first and redraw the screens afterwards.
 */
namespace Toranza.Game.Account;

/// <summary>The logo shop: buys logos, and makes an owned one the club's crest.</summary>
public sealed partial class LogoBuyPopup : BasePopup
{
    /// <summary>
    /// No logo has this number. Init takes it to mean the cell chosen last, or logo 0 when there is
    /// none.
    /// </summary>
    private const int KeepSelection = -1;

    private readonly Rows<ItemLogoPicker> itemCollection;
    private ItemLogoPicker? lastLogo;

    public LogoBuyPopup()
    {
        ClosesBackwards = true;
        itemCollection = new(Ui.Grid(Columns).Gapped(CellGap), CreateCell);
        root = Ui.Scroll(itemCollection.Parent.At(Anchors.Right));
    }

    public IReadOnlyList<ItemLogoPicker> Cells => itemCollection;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(int logo)
    {
        var catalogue = MetaHandler.Instance.GameItemDataControl;
        // Filling a cell clears its selection, so the choice has to be made again after this.
        itemCollection.Show(Enumerable.Range(0, catalogue.GetCountLogo()), (cell, index) => cell.Init(catalogue.GetLogo(index)));
        OnLogoSelected(logo == KeepSelection ? lastLogo?.indexLogo ?? 0 : logo);
    }

    public override void Refresh(bool onBack) => Init(KeepSelection);

    public override void SetDefult()
    {
        root.Position = 0;
        base.SetDefult();
    }

    public void OnLogoSelected(int logo)
    {
        DeselectLastLogo();
        // Hidden cells can hold an old number, hence the check of IsShown. Without a match the
        // preview still shows the logo, but both buttons go.
        lastLogo = itemCollection.FirstOrDefault(cell => cell.IsShown && cell.indexLogo == logo);
        lastLogo?.IsSelected = true;
        ShowPreview(logo);
        SetButtons(lastLogo);
    }

    public void OnClick_Buy() => lastLogo?.gameItemMetaClass.Buy(reply =>
    {
        if (!reply.IsSuccess)
            return;

        // A reply may carry no cost, and then only the earned items are applied.
        if (reply.SerializedBody.cost is { } cost)
            ProfileHandler.Instance.ApplyItem(cost);

        ProfileHandler.Instance.ApplyItem(reply.SerializedBody.earn);
        uiHandler.RefreshPopupLast();
    });

    public void OnClick_Select()
    {
        // Logo and entry are taken now, so a different choice made while the request runs does not
        // change what is worn afterwards.
        if (lastLogo is not { IsWorn: false, indexLogo: var logo, gameItemMetaClass: var entry })
            return;

        // Nothing is sent for a logo that is not owned. Select reports a failed request itself.
        Profile.GameItem.GetGameItem(entry.Type, entry.Item_id)?.Select(reply =>
        {
            if (reply.IsOk)
                Wear(logo);
        });
    }

    private void DeselectLastLogo() => lastLogo?.IsSelected = false;

    private void Wear(int logo)
    {
        // Select sets this only if the reply names a logo. It has to be set before the screens
        // below are redrawn.
        Profile.Team.Logo = logo;
        uiHandler.MenuController.Init(isDefault: false);
        uiHandler.RefreshLastMenu();
        uiHandler.GetPopup<ProfilePopup>().Init();
        SettleAndDeActive(isBack: true);
    }

    private void ShowPreview(int logo)
    {
        var look = DataController.Instance.DSOUI.GetLogoData(logo);
        previewLogo.Show(logo);
        previewChild.Style = Surfaces.Tinted(look.BackColor);
        previewTitleLogo.Say(look.IsVip ? "LogoVip" : "LogoCommon");
        previewTeamName.Text = Profile.Team.Name;
        previewCoachName.Text = Profile.Team.CoachName;
    }

    private void SetButtons(ItemLogoPicker? cell)
    {
        // A worn logo shows the wear button disabled, an owned one shows it enabled, and one not
        // owned shows the buy button. A price of 0 changes only the caption.
        var isWorn = cell is { IsWorn: true };
        btnSelect.IsShown = isWorn || cell is { IsUnLock: true };
        btnSelect.IsEnabled = !isWorn;
        btnSelect.Caption.Say(isWorn ? "LogoWorn" : "LogoWear");
        btnBuy.IsShown = cell is not null && !btnSelect.IsShown;
        btnBuy.Caption.Say(cell?.gameItemMetaClass.Cost.Price == 0 ? "LogoTake" : "LogoBuy");
    }
}

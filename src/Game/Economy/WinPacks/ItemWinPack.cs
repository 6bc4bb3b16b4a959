/*
 * Draws one rung of the ladder in one of three states, taken, reached or still ahead, which are
 * worked out from the player's profile at each read and stored nowhere here. Init keeps the rung
 * and fills in what is fixed for it, then calls Refresh for all that depends on the profile. A tap
 * runs TakenPrize, which hands the claim to the profile and passes Refresh along, so the card
 * redraws itself once the claim has gone through.
 */
namespace Toranza.Game.Economy;

/// <summary>One rung of the ladder of wins, with the button that claims its packs.</summary>
public sealed class ItemWinPack : View
{
    private const float RungWidth = 404;
    private const float SeveralPacksZoom = 0.72f;

    private readonly Box back = new(Surfaces.Panel);
    private readonly Image rays = new Image(Lights.Rays).Covering().Fill();
    private readonly Label txtLvl = Ui.Caption();
    private readonly Label txtWin = Ui.Display();
    private readonly Rows<ItemLeaguePrize> packs = new(Ui.Row().Gapped(24), () => new ItemLeaguePrize(290));
    private readonly ProgresController progressWin = new(barHeight: 40);
    private readonly Image imgBackButton = new Image().Fill();
    private readonly Label txtTitleButton = Ui.Heading();

    /// <summary>
    /// Field initialisers run before this, so the image and the label of the button already exist.
    /// </summary>
    public ItemWinPack() => TakeButton = Ui.Tappable(Ui.Stack(imgBackButton, txtTitleButton).Fill(), TakenPrize).Sized(288, 96);

    public ButtonAnim TakeButton { get; }

    /// <summary>
    /// An empty rung stands here until Init, so the state properties never meet a null.
    /// </summary>
    public WinPackItemClass WinPackPrize { get; private set; } = new(0, 0, []);

    private static WinPackProfile State => ProfileHandler.Instance.Profile.WinPackProfile;

    private bool IsTaken => State.IsTaked(WinPackPrize.Lvl);

    private bool IsReached => State.CountWin >= WinPackPrize.Win;

    public void Init(WinPackItemClass rung)
    {
        WinPackPrize = rung;
        txtLvl.Say("LvlPlus", rung.Lvl);
        txtWin.Say("WinPackWins", rung.Win);
        packs.Show(rung.Packs, (cell, pack) => cell.Init(pack));
        // Has to follow Show, which settles the number of cells. The 1 undoes the smaller zoom
        // when the view is filled again with a rung of a single pack.
        packs.Parent.Zoom = packs.Count > 1 ? SeveralPacksZoom : 1;
        Refresh();
    }

    public void Refresh()
    {
        // Capped at the rung's own number: 12 wins on a rung of 5 read "5/5", and 3 wins read
        // "3/5".
        var wins = Math.Min(State.CountWin, WinPackPrize.Win);
        progressWin.Init(WinPackPrize.Win, wins, FormattableString.Invariant($"{wins}/{WinPackPrize.Win}"));

        var isClaimable = IsReached && !IsTaken;
        // Taken is asked first, because a claimed rung still counts as reached and would otherwise
        // turn green again.
        imgBackButton.SetSprite(IsTaken ? "btn_Gray" : IsReached ? "btn_Green" : "btn_Yellow", "UI");
        txtTitleButton.Say(IsTaken ? "WinPackTaken" : "WinPackTake");
        txtTitleButton.Color = IsTaken ? Theme.Text : Theme.DarkText;
        progressWin.imgProgres.Color = IsReached ? Theme.Good : Theme.Accent;
        back.Style = isClaimable ? Surfaces.Tinted(Theme.Good) : Surfaces.Panel;
        rays.Color = isClaimable ? Theme.Gold.Faded(0.45f) : Theme.Accent.Faded(0.12f);
        packs.Parent.Alpha = IsTaken ? 0.4f : 1;
    }

    public void TakenPrize()
    {
        // The button can be tapped in every state, so a claim that cannot succeed is answered here
        // with a message and sends no request.
        if (IsTaken)
            MsgHandler.Instance.ShowTaken();
        else if (!IsReached)
            MsgHandler.Instance.ShowNotWin();
        else
            State.TakePrize(WinPackPrize.Lvl, onTaken: Refresh);
    }

    protected override Node Build()
    {
        var column = Ui.Column(Ui.Lines(txtLvl, txtWin), Ui.Stack(packs.Parent).Fill(), progressWin, TakeButton);
        return back.With(rays, column.Gapped(20).Fill().Padded(Theme.Gap, 28)).Wide(RungWidth).FillY().Cached();
    }
}

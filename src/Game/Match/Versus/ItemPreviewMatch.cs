/*
 * Shows one club and animates its entry. Init fills the club view and then calls ShowAnimation,
 * which a subclass can extend; FinishAnim jumps to the end of that entry, and HideAnimation plays
 * the moves outward. The crest moves with logo and the name bar with Navbar, while fade controls
 * how visible the names are.
 */
namespace Toranza.Game.Match;

/// <summary>One club's half of the versus screen: its crest drops in, and then its name slides in from the edge.</summary>
public class ItemPreviewMatch : View
{
    private const float LogoFrom = 700;
    private const float LogoDuration = 0.55f;
    private const float NavFrom = 420;
    private const float NavDuration = 0.45f;
    private const float NavDelay = 0.2f;
    private const float CardZoom = 0.95f;

    private readonly ChangeOpasiti fade;

    public ItemPreviewMatch(bool isLeft, float crestSize = 300, int cards = 3)
    {
        IsLeft = isLeft;
        // Arrange gets the club as its argument because the ItemTeamOVR property is still
        // unassigned while this expression runs.
        ItemTeamOVR = new(Arrange) { imgIconTeam = new(crestSize), topPlayers = ItemTeamOVR.Cards(cards, CardZoom) };
        fade = new(ItemTeamOVR.Back.Fill().Padded(20, 0));

        // A card or a profile would lead away from a match that is already charged.
        IgnoresPointer = true;
    }

    public ItemTeamOVR ItemTeamOVR { get; }

    protected Node logo { get; } = Ui.Stack();

    protected Node Navbar { get; } = Ui.Stack().FillX().Tall(152);

    /// <summary>Keeps the content clear of the mark between the two halves.</summary>
    protected Insets Margins => IsLeft ? new Insets(110, 140, 190, 170) : new Insets(190, 140, 110, 170);

    protected bool IsLeft { get; }

    /// <summary>
    /// The outer side of the half, -420 on the left and 420 on the right, so the names never cross
    /// the middle.
    /// </summary>
    private float NavAway => IsLeft ? -NavFrom : NavFrom;

    public virtual void Init(TeamClass team)
    {
        ItemTeamOVR.Init(team);
        ShowAnimation();
    }

    /// <summary>
    /// No animation is tracked here, so a caller that asks before skipping goes straight on.
    /// </summary>
    public virtual bool IsRinAnim() => false;

    public virtual void ShowAnimation()
    {
        logo.StopAnimations();
        logo.MoveYTo(0, LogoDuration, Ease.OutBack).From(LogoFrom);
        Navbar.StopAnimations();
        fade.ForceHide();
        // The bar arrives at 0.2 + 0.45 = 0.65 s, just after the crest at 0.55 s. ForceHide has
        // run before, so the names stay invisible until the move starts the fade.
        Navbar.MoveXTo(0, NavDuration, Ease.OutCubic).From(NavAway).Delay(NavDelay).OnStart(() => fade.Show(NavDuration));
    }

    public virtual void FinishAnim()
    {
        logo.FinishAnimations();
        Navbar.FinishAnimations();
        // The fade has a duration of its own, so it is shown again with zero to be complete at
        // once.
        fade.Show(0);
    }

    public void HideAnimation()
    {
        logo.StopAnimations();
        logo.MoveYTo(LogoFrom, LogoDuration, Ease.InBack).From(0);
        Navbar.StopAnimations();
        Navbar.MoveXTo(NavAway, NavDuration, Ease.InCubic).OnStart(() => fade.Hide(NavDuration));
    }

    protected override Node Build() => ItemTeamOVR.Fill();

    protected virtual Node Arrange(ItemTeamOVR club) =>
        Ui.Column(logo.With(club.imgIconTeam), NameBar(club), Ui.Row(club.topPlayers).Gapped(20))
            .Gapped(Theme.Gap).Centered().Fill().Padded(Margins with { Top = Theme.PageMargin });

    protected Node NameBar(ItemTeamOVR club)
    {
        var names = Ui.Lines(club.txtNameTeam.Centered().FillX(), club.txtCoachName.Centered().FillX()).FillX();
        var row = Ui.Row(names, club.ItemOvrPower.Zoomed(0.8f)).FillX().Set(it => it.IsLeftToRight = IsLeft);
        // The row goes into club.Back, which fade wraps, so that Navbar moves the names and fade
        // blends them. Each call adds a row, so an arrangement calls this once.
        club.Back.Add(row);
        return Navbar.With(fade);
    }
}

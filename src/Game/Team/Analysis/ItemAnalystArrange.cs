/*
 * Shows one club's six starters on a court, with its name, logo, rating and power. Each activation
 * runs Init, which takes the team afresh from the profile, or from the analysed fixture for the
 * opponent, and fills the six cards by position. The same class serves both sides of the report,
 * and IsPlayer decides the source, the tint, the caption and how the cards treat their players.
 */
namespace Toranza.Game.Team;

/// <summary>The report's page with the six starters of the own club, or of the analysed one.</summary>
public sealed class ItemAnalystArrange(bool isPlayer) : ContentTab
{
    private const float CardZoom = 0.88f;

    private readonly CardCharecters MB = new(), OP = new(), OH1 = new(), OH2 = new(), S = new(), L = new();
    private readonly TmpItemOVR TmpItemOVR = new();
    private readonly TmpItemOVR TmpItemPower = new();
    private readonly ClubLogo logo = new(120);
    private readonly Label txtName = Ui.Name(Typography.Title);

    public bool IsPlayer { get; } = isPlayer;

    public TeamClass? Team { get; private set; }

    public override void Active()
    {
        // Comes before Init, because Init may switch the page off again and that has to be the
        // last word.
        base.Active();
        Init();
    }

    public void Init()
    {
        var profile = ProfileHandler.Instance.Profile;
        // GetOpponent gives null when the league does not hold the analysed match. Team is then
        // null as well, so the full team button does nothing.
        Team = IsPlayer ? profile.Team : profile.Analyst.GetOpponent();
        if (Team is not { Arrange: var places } team)
        {
            DeActive();
            return;
        }

        logo.Show(team.Logo);
        txtName.Text = team.Name;
        TmpItemOVR.Init(team.RateArrange, TmpOvrType.OvrTeam);
        TmpItemPower.Init(team.PowerArrange, TmpOvrType.Power);
        Show(MB, team.GetPlayer(places.MB));
        Show(OP, team.GetPlayer(places.OP));
        Show(OH1, team.GetPlayer(places.OH1));
        Show(OH2, team.GetPlayer(places.OH2));
        Show(S, team.GetPlayer(places.S));
        Show(L, team.GetPlayer(places.L));
    }

    public void OnClick_ShowFullTeam()
    {
        if (Team is not null)
            UiHandler.Instance.GoPopup<ShowDetailTeamPopup>().Init(Team);
    }

    protected override Node Build() => new Box(
        Surfaces.Tinted(IsPlayer ? Theme.Accent : Theme.Bad),
        Ui.Column(
            Ui.Row(
                logo,
                Ui.Lines(txtName.FillX(), Ui.Caption(IsPlayer ? "ReportOwnClub" : "ReportOpponent").FillX()).FillX(),
                TmpItemOVR.Zoomed(0.8f),
                TmpItemPower.Zoomed(0.8f)).FillX(),
            new Box(Surfaces.Floor, Ui.Lines(
                new Image(StrategyArt.Net).Stretched().FillX().Tall(36),
                new Box(Surfaces.Court, Ui.Column(Line(OP, MB, OH1), Line(OH2, L, S))).Fill()).Fill()).Padded(28, 12).Fill(),
            Ui.Button("ShowFullTeam", OnClick_ShowFullTeam, Icons.UsersThree).Compact()).Fill()).Padded(24, 22).Fill();

    /// <summary>
    /// Takes the cards in the order they stand on court. Build places the net above the first line,
    /// so OP, MB and OH1 are the front row.
    /// </summary>
    private static Row Line(params CardCharecters[] fromLeft) =>
        Ui.Row(fromLeft.Select(card => card.Zoomed(CardZoom))).LeftToRight().Gapped(2 * Theme.Gap);

    /// <summary>
    /// An empty place switches its card off, so a player from an earlier Init does not stay on it;
    /// a filled one switches it on again.
    /// </summary>
    private void Show(CardCharecters card, PlayerClass? player)
    {
        card.SetActive(player is not null);
        if (player is not null)
        {
            // Only the opponent's players are marked as belonging to another club.
            card.Init(player, isOther: !IsPlayer);
            card.ShowMorale();
        }
    }
}

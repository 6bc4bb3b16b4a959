namespace Toranza.Game.Leagues;

public sealed partial class PrevewLeagueNextPlayer
{
    private const float MiddleWidth = 440;

    private readonly ItemTeamOVR myTeam = ClubCards.Create();
    private readonly ItemTeamOVR oppTeam = ClubCards.Create();
    private readonly ItemTeamOVR myTeamEnded = ClubCards.Create(showsPower: false);
    private readonly Label txtTitleArgoman = Ui.Caption().Centered();
    private readonly Label txtPlayMatchArgoman = Ui.Strong().Centered();
    private readonly ClockController clockDateNameMatch = Ui.Clock("LeagueEndsIn");
    private readonly ClockController clockToEnd = Ui.Clock("LeagueEndsIn");
    private readonly Rows<ClubLogo> LogoOpp = new(Ui.Grid(5).Centered(), () => new ClubLogo(104));
    private readonly Label hostsTitle = Ui.Title("HomeMatchesDone").Centered().FillX();
    private readonly Label hostsText = Ui.Paragraph("AwaitedHosts").Centered();
    private readonly Node readyToMatch = Ui.Stack().Fill();
    private readonly Node endedMatchs = Ui.Stack().Fill().Hidden();

    public PreviewGamePreparation PreviewGamePreparation { get; } = new();

    /// <summary>The club to be played next, on the tile's left.</summary>
    public ItemTeamOVR Rival => oppTeam;

    /// <summary>The mark between the two crests.</summary>
    public Node VersusMark { get; } = Ui.Icon(Banners.VersusMark).Sized(200, 124);

    /// <summary>The rival's crest and name, and the mark between him and the player's club.</summary>
    public IEnumerable<Node> Rivalry => [oppTeam.imgIconTeam, oppTeam.txtNameTeam, VersusMark];

    /// <summary>The time left of the league, in the tile's top corner.</summary>
    public Node Countdown => field ??= Ui.Pill(clockDateNameMatch);

    private Node HostsCountdown => field ??= Ui.Pill(clockToEnd);

    /// <summary>What is read or tapped on the tile, of either face: all but the versus mark between the crests.</summary>
    public IEnumerable<Node> Readable =>
    [
        Countdown, txtTitleArgoman, txtPlayMatchArgoman, PreviewGamePreparation, btn_PlayMatch,
        .. Club(myTeam), .. Club(oppTeam), .. Club(myTeamEnded), hostsTitle, hostsText, LogoOpp.Parent, HostsCountdown,
    ];

    protected override Node Build()
    {
        readyToMatch.Add(
            Ui.Row(Side(myTeam), Versus(), Side(oppTeam)).Fill().Spaced(60, 100, 60, 36),
            Countdown.At(Anchors.TopLeft, Theme.Gap, -26));
        endedMatchs.Add(Ui.Row(Side(myTeamEnded), Ui.Stack().Wide(180), AwaitedHosts().FillX()).Fill().Spaced(60, 100, 60, 36));

        var tile = new Button(new Image(Banners.Versus).Stretched().Fill(), readyToMatch, endedMatchs);
        return tile.Set(it => it.AnswersHover = false).OnTap(OnClick).Fill();
    }

    private static Node Side(ItemTeamOVR club) => Ui.Stack(club).FillX();

    private static IEnumerable<Node> Club(ItemTeamOVR club) =>
        [club.imgIconTeam, club.txtNameTeam, club.ItemOvrRate, club.ItemOvrPower];

    private Column Versus() => Ui.Column(
        Ui.Lines(txtTitleArgoman, VersusMark, txtPlayMatchArgoman),
        Ui.Spacer(),
        PreviewGamePreparation,
        btn_PlayMatch.OnTap(OnClick_PlayMatch).FillX().Spaced(top: 10)).Wide(MiddleWidth).FillY();

    private Column AwaitedHosts() => Ui.Column(hostsTitle, hostsText, LogoOpp.Parent, HostsCountdown);
}

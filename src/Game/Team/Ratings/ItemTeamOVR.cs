namespace Toranza.Game.Team;

/// <summary>A club's crest, names, ratings and best cards. A tap opens the club's profile.</summary>
/// <param name="arrange">Lays out whichever parts a screen wants; without it they form a banner that fills its width.</param>
public sealed class ItemTeamOVR(Func<ItemTeamOVR, Node>? arrange = null) : View
{
    private const string OwnTeamMark = " (تیم شما)";

    private bool isShow;
    private bool isOther;
    private ProfileClass? profileFind;

    public TeamClass? teamClass { get; private set; }

    /// <summary>The banner's crest is at its right end; otherwise the banner is mirrored.</summary>
    public bool isRight { get; init; } = true;

    /// <summary>The cards are the club's best, and not its starters in place order.</summary>
    public bool isTop { get; init; } = true;

    /// <summary>The back takes the crest's colour.</summary>
    public bool hasColor { get; init; } = true;

    /// <summary>The name takes the crest's colour, if the back does.</summary>
    public bool hastextColor { get; init; }

    /// <summary>Takes the tap instead, with the club's id, on a screen that opens profiles in its own way.</summary>
    public Action<string>? OpenProfile { get; init; }

    public Box Back { get; } = new(Surfaces.Panel);

    public ClubLogo imgIconTeam { get; init; } = new(130);

    public Label txtNameTeam { get; init; } = Ui.Name(Typography.Title);

    public Label txtCoachName { get; init; } = Ui.Name(Typography.Caption);

    public TmpItemOVR ItemOvrRate { get; init; } = new TmpItemOVR().Of(TmpOvrType.OvrTeam);

    public TmpItemOVR ItemOvrPower { get; init; } = new TmpItemOVR().Of(TmpOvrType.Power);

    public IReadOnlyList<CardCharecters> topPlayers { get; init; } = [];

    /// <summary>A panel with the crest above the names and the ratings.</summary>
    public static ItemTeamOVR Upright(float crestSize) =>
        new(club => club.Back.With(Ui.Column(
            club.imgIconTeam,
            Ui.Lines(club.txtNameTeam.Centered().FillX(), club.txtCoachName.Centered().FillX()).FillX(),
            Ui.Row(club.ItemOvrRate, club.ItemOvrPower).Gapped(Theme.Gap)).Centered().FillX()).Padded(Theme.Gap, 24).FillX())
        {
            imgIconTeam = new(crestSize),
        };

    public static CardCharecters[] Cards(int count, float zoom) =>
        [.. Enumerable.Range(0, count).Select(_ => new CardCharecters().Zoomed(zoom))];

    /// <param name="isShow">False hides both ratings behind question marks.</param>
    /// <param name="showOver">False hides the power.</param>
    /// <param name="isOther">The cards are another club's.</param>
    /// <param name="isGamePlay">Only the first card changes, and it shows its morale.</param>
    public void Init(TeamClass team, bool isShow = true, bool showOver = true, bool isOther = false, bool isGamePlay = false)
    {
        if (team.Id != teamClass?.Id)
            profileFind = null;

        (teamClass, this.isShow, this.isOther) = (team, isShow, isOther);
        imgIconTeam.Show(team.Logo);
        txtNameTeam.Text = team.Name;
        txtCoachName.Text = team.CoachName;
        SetBack(team);
        SetTopPlayer(team, isGamePlay);
        ItemOvrRate.Init(isShow ? team.RateArrange : 0, TmpOvrType.OvrTeam);
        ItemOvrPower.Init(isShow && showOver ? team.PowerArrange : 0, TmpOvrType.Power);
    }

    public void Refresh()
    {
        if (teamClass is { } team)
            Init(team, isShow, isOther: isOther);
    }

    public void MyTeam() => txtNameTeam.Text += OwnTeamMark;

    public void OnClick_ShowPorfile()
    {
        if (teamClass is not { } team)
            return;

        if (OpenProfile is not null)
            OpenProfile(team.Id);
        else if (profileFind is not null)
            ShowProfile(profileFind, team);
        else
            ProfileHandler.Instance.Profile.GetOther(team.Id, profile => ShowProfile(profile, team));
    }

    protected override Node Build() => Ui.Tappable(arrange?.Invoke(this) ?? Banner(), OnClick_ShowPorfile);

    private Box Banner()
    {
        var align = isRight ? TextAlign.Right : TextAlign.Left;
        var names = Ui.Lines(txtNameTeam.Aligned(align).FillX(), txtCoachName.Aligned(align).FillX()).FillX();
        var row = Ui.Row([imgIconTeam, names, .. topPlayers, ItemOvrRate.Zoomed(0.85f), ItemOvrPower.Zoomed(0.85f)]);
        return Back.With((isRight ? row : row.LeftToRight()).FillX()).Padded(24, 16).FillX();
    }

    private void ShowProfile(ProfileClass profile, TeamClass team)
    {
        if (team.Id == teamClass?.Id)
            profileFind ??= profile;
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(profile, isOther: true, isLeague: true, team.Id);
    }

    private void SetBack(TeamClass team)
    {
        if (!hasColor)
            return;

        var colour = DataController.Instance.DSOUI.GetLogoData(team.Logo).BackColor;
        Back.Style = Surfaces.Tinted(colour);
        if (hastextColor)
            txtNameTeam.Color = colour;
    }

    private void SetTopPlayer(TeamClass team, bool isGamePlay)
    {
        if (topPlayers.Count == 0)
            return;

        var best = isTop ? team.GetBestPlayer(true, topPlayers.Count, 0) : null;
        var isStarOnly = isTop && isGamePlay;
        foreach (var (index, card) in topPlayers.Take(isStarOnly ? 1 : topPlayers.Count).Index())
        {
            if ((best is null ? team.GetAsTeam(index) : best.ElementAtOrDefault(index)) is not { } player)
            {
                card.DeActive();
                continue;
            }

            card.Init(player, isOther);
            if (isStarOnly)
                card.ShowMorale();
        }
    }
}

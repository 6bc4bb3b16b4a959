/*
 * Fills and lays out the fixture face. InitAfterJoin swaps the visible row, fills both club cards
 * through ShowSides, sets the title and then prepares the middle panel. AfterJoinFace arranges the
 * same fields for Build, which puts them on the card next to the invitation row.
 */
namespace Toranza.Game.Leagues;

// The card's other face: the player's next fixture, at home or away, to look at but not to play.
public sealed partial class PreviewLeague
{
    private readonly Row contentAfterJoin = Ui.Row().Fill().Spaced(60, 100, 60, 36).Hidden();
    private readonly ItemTeamOVR CurrentTeam = ClubCards.Create();
    private readonly ItemTeamOVR OppTeam = ClubCards.Create();
    private readonly Label txtTitleInLeagueArgoman = Ui.Heading();
    private readonly PreviewGamePreparation PreviewGamePreparation = new();

    public void InitAfterJoin()
    {
        var league = LeagueClass.Current;
        var match = league.GetNextMatch();
        SetActiveContent(after: true);
        // Without a next match both cards are hidden and ShowSides is skipped, since it reads the
        // match.
        CurrentTeam.IsShown = OppTeam.IsShown = match is not null;
        if (match is not null)
            ShowSides(league, match);

        if (league.isTutorial)
            txtTitleInLeagueArgoman.Say("LeagueType0");
        else
            txtTitleInLeagueArgoman.Say("LeagueArgomans", league.TierName());
        PreviewGamePreparation.Init();
    }

    public void OnClickReadyToLeague() => PreviewGamePreparation.OnClick();

    private void ShowSides(LeagueClass league, LeagueMatchClass match)
    {
        var profile = ProfileHandler.Instance.Profile;
        var keepsSides = MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();
        // The player's club takes the first card unless the league keeps sides and the match is
        // away. In that case the rival takes CurrentTeam and the player's club OppTeam, so the
        // field names tell positions, not owners.
        var (own, rival) = keepsSides && !match.IsHomeTeam() ? (OppTeam, CurrentTeam) : (CurrentTeam, OppTeam);
        own.Init(keepsSides ? league.RequireTeam(LeagueClass.Me) : profile.Team);
        rival.Init(league.RequireTeam(match.GetOpp()), showOver: profile.Analyst.CanShow(match.id));
    }

    private Row AfterJoinFace() => contentAfterJoin.With(
        Ui.Stack(CurrentTeam).FillX(),
        Ui.Column(
            txtTitleInLeagueArgoman,
            Ui.Icon(Banners.VersusMark).Sized(200, 124),
            PreviewGamePreparation,
            Ui.Button("PrepareForLeague", OnClickReadyToLeague, Icons.ListChecks).FillX()).Wide(440),
        Ui.Stack(OppTeam).FillX());
}

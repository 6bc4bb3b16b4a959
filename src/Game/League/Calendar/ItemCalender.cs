/*
 * Fills a cell from the viewpoint of the club whose calendar is open, which need not be the
 * player's. Init stores the match and that club, from which host, opponent and outcome are
 * derived, and then shows either the result or the coming match. CheckVision is called by the
 * calendar as cells move into view, and records away results through SeenResults.
 */
namespace Toranza.Game.Leagues;

/// <summary>One fixture of a club's calendar.</summary>
public sealed partial class ItemCalender : ActiveHandler
{
    private string userId = "";

    public LeagueMatchClass LeagueMatchClass { get; private set; } = new();

    private bool IsHost => LeagueMatchClass.IsHomeTeam(userId);

    private string OtherClub => IsHost ? LeagueMatchClass.away_team : LeagueMatchClass.home_team;

    /// <summary>
    /// The place in the grid is part of the stored key, so it must equal the fixture's index in the
    /// player's own list, by which the home tile counts. A rival's calendar has other places and is
    /// therefore left out.
    /// </summary>
    private bool IsUnseen => LeagueClass.IsMine(userId) && SeenResults.IsUnseen(LeagueMatchClass, SiblingIndex);

    /// <param name="clubId">The club whose calendar this is.</param>
    public void Init(LeagueMatchClass match, bool isNextMatch, string clubId)
    {
        (LeagueMatchClass, userId) = (match, clubId);
        // Without return matches in the league's configuration every fixture is labelled as
        // hosted. Only the label and icon change; IsHost still decides the score and the opponent.
        var showsAsHost = IsHost || !MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();
        txtTitleState.Say(showsAsHost ? "FixtureHost" : "FixtureGuest");
        iconState.Picture = showsAsHost ? Icons.House : Icons.Globe;
        txtIndexGame.Say("FixtureNumber", match.stage);

        var other = LeagueClass.Current.RequireTeam(OtherClub);
        (txtNameTeam.Text, txtNamePlayer.Text) = (other.Name, other.CoachName);
        LogoTeam.Show(other.Logo);

        var result = match.MatchResultState();
        // One set won by either side is enough: 3 and 1 show a result, 0 and 0 a match to come.
        var isPlayed = result.HomeSetWins + result.AwaySetWins > 0;
        (parentEndGame.IsShown, parentNotStart.IsShown) = (isPlayed, !isPlayed);
        if (isPlayed)
            ShowEnd(result);
        else
            ShowComing(isNextMatch);

        btn_ShowMatch.IsShown = LeagueClass.IsMine(userId) && !IsHost && match.IsPlayed && !match.IsSystem();
        // Asks for the player's club, not the calendar's, so the button also appears in a rival's
        // calendar on its match against the player.
        btn_ShowDetail.IsShown = match.IsPlayed && match.IsTeam(LeagueClass.ClubId(LeagueClass.Me));
        alert.IsShown = IsUnseen;
    }

    /// <summary>Marks the result as seen if the cell is in view. Its alert stays until the next fill.</summary>
    public void CheckVision()
    {
        // Saving makes IsUnseen false, so the repeated calls during scrolling store a result just
        // once.
        if (IsShownInTree && IsUnseen && this.IsVision(0, 0))
            SeenResults.Save(LeagueMatchClass, SiblingIndex);
    }

    public void OnClick_WatchMatch() => LeagueClass.Current.PlayMatch(LeagueMatchClass.id);

    public void OnClick_ShowDetail()
    {
        var match = LeagueMatchClass;
        // Seen from the player's side, unlike ShowEnd: the win is the player's own sets reaching
        // the number a match takes.
        var isWin = match.GetCountWin(match.IsHomeTeam()) == LeagueMatchClass.SetsToWin;
        var opponent = new ProfileClass { Team = LeagueClass.Current.RequireTeam(match.GetOpp()) };
        UiHandler.Instance.GoPopup<EndMatchPopup>(addToCurrent: true)
            .Init(opponent, match, isWin, earn: null, isLeague: false, TypeGamePlay.League);
    }

    public void OnClick_GetOtherProfile() => LeagueProfiles.Visit(OtherClub);

    private void ShowEnd(MatchResult result)
    {
        // With 3 sets for the host and 1 for the guest, the guest's calendar says lost and puts
        // its own 1 first.
        var isWin = IsHost ? result.HomeSetWins > result.AwaySetWins : result.AwaySetWins > result.HomeSetWins;
        txtEndedTitleStatusGame.Say(isWin ? "FixtureWon" : "FixtureLost");
        txtEndedStatusPoint.Text = IsHost
            ? result.HomeSetWins.ToScore(result.AwaySetWins)
            : result.AwaySetWins.ToScore(result.HomeSetWins);
        setRows.Show(LeagueMatchClass.result, (row, set) => row.Init(set, IsHost, index: 0, hasColor: true));
        border.Style = Surfaces.Tinted(Theme.Panel.Mix(isWin ? Theme.Good : Theme.Bad, 0.45f));
    }

    private void ShowComing(bool isNextMatch)
    {
        txtComing.Say(isNextMatch ? "FixtureIsNext" : "FixtureNotPlayed");
        txtComing.Color = isNextMatch ? Theme.Gold : Theme.Muted;
        // Both outcomes set the border, as ShowEnd does, so a cell filled again keeps nothing of
        // its former look.
        border.Style = isNextMatch ? Surfaces.Panel with { EdgeColor = Theme.Gold, EdgeWidth = 4 } : Surfaces.Panel;
    }
}

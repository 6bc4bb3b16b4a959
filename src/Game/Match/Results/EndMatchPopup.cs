/*
 * Init stores the match, the opponent and the earnings, then Refresh draws everything from those
 * fields, so a later Refresh can repeat it without new arguments. Figures are passed home first,
 * while the best players are sorted into own and other by whether the player's club is at home.
 * When the popup is deactivated it hands any earnings on to the reward popup, once.
 */
namespace Toranza.Game.Match;

/// <summary>The result of a match, the two sides' figures and their best players. Closing it leads to the earnings.</summary>
public sealed partial class EndMatchPopup : BasePopup
{
    private ProfileClass profileClass = new();
    private LeagueMatchClass leagueMatchClass = new();
    private List<ItemResponse>? earn;
    private bool isWin;
    private bool isLeague;
    private TypeGamePlay kind;

    /// <param name="kind">The kind of match, by which its reward is titled.</param>
    /// <param name="isCutOff">The match was played while the game was closed before its end, and is told afterwards.</param>
    public void Init(
        ProfileClass opponent,
        LeagueMatchClass match,
        bool isWin,
        List<ItemResponse>? earn,
        bool isLeague,
        TypeGamePlay kind,
        bool isCutOff = false)
    {
        cutOffNote.IsShown = isCutOff;
        // Fills in an opponent that came without an id from the match itself, before the row and
        // the cards use the team.
        if (string.IsNullOrEmpty(opponent.Team.Id))
            opponent.Team.Id = match.GetOpp();

        (profileClass, leagueMatchClass) = (opponent, match);
        (this.isWin, this.earn, this.isLeague, this.kind) = (isWin, earn, isLeague, kind);
        // Must follow the assignments above, as it reads only the fields.
        Refresh(onBack: false);
    }

    public override void Refresh(bool onBack)
    {
        resultRow.Init(leagueMatchClass, profileClass.Team);

        // A club's profile would take the place of the popups that are still to come.
        resultRow.IgnoresPointer = uiHandler.IsMatchOnScreen;
        title.Say(isWin ? "TitleWin" : "TitleLoss");
        title.Color = isWin ? Theme.Good : Theme.Bad;
        var homeBest = leagueMatchClass.player_statistics.GetHomeTeamBestPlayer();
        var awayBest = leagueMatchClass.player_statistics.GetAwayTeamBestPlayer();
        ShowFigures();
        // A side without a best player counts as 0 points.
        progressPoint.Init(homeBest?.Point ?? 0, awayBest?.Point ?? 0);
        ShowBestPlayers(homeBest, awayBest);
    }

    public override void OnDeActive(bool isBack, bool isToNext)
    {
        // A null list means there is nothing to show, while an empty one still opens the reward
        // popup.
        if (earn is { } earnings)
        {
            // Cleared before the next popup opens, so that a second deactivation does not show the
            // same reward again.
            earn = null;
            uiHandler.GoPopupSafeMode<GamePlayRewardPopup>(isForceToNext: false, addToCurrent: true)
                .Init(isLeague ? SourcePrizeType.League : SourcePrizeType.GamePlay, earnings, isWin, kind: kind);
        }

        // Passes on true whatever the caller gave, with or without earnings.
        base.OnDeActive(isBack, isToNext: true);
    }

    /// <summary>
    /// Skips any hiding animation: the callback runs at once, so what waits for it goes on without
    /// delay.
    /// </summary>
    protected override void AnimationHide(Action? onHidden)
    {
        EndAnimation();
        onHidden?.Invoke();
    }

    private void ShowFigures()
    {
        var (home, away) = leagueMatchClass.GetMatchDetail();
        var score = leagueMatchClass.MatchResultState();
        progressAttack.Init(home.Attack, away.Attack);
        progressDefance.Init(home.Block, away.Block);
        progressServic.Init(home.Serve, away.Serve);
        progressWrongOpp.Init(home.Error, away.Error);
        progressTotal.Init(score.HomePointWins, score.AwayPointWins);
    }

    private void ShowBestPlayers(PlayerStatistics? homeBest, PlayerStatistics? awayBest)
    {
        var isHome = leagueMatchClass.IsHomeTeam();
        // At home the own best player is the home side's, away it is the away side's; the
        // opponent's is the reverse.
        var own = ProfileHandler.Instance.Profile.Team.GetPlayer((isHome ? homeBest : awayBest)?.pk);
        var other = profileClass.Team.GetPlayer((isHome ? awayBest : homeBest)?.pk);
        // Both columns are shown or neither, so one missing player hides the comparison
        // altogether.
        bestLeft.IsShown = bestRight.IsShown = own is not null && other is not null;
        if (own is null || other is null)
            return;

        // The own card stands on the left, except in an away match while IsBackCurrentLeague
        // holds.
        var isOwnLeft = isHome || !MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();
        var (ownCard, otherCard) = isOwnLeft ? (cardCharecterLeft, cardCharecterRight) : (cardCharecterRight, cardCharecterLeft);
        ownCard.Init(own, isOther: false, canClick: false, setActive: true);
        otherCard.Init(other, isOther: true, canClick: false, setActive: true);
        otherCard.ShowMorale(other.Spirit);
    }
}

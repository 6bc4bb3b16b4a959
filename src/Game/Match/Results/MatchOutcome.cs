namespace Toranza.Game.Match;

/// <summary>A finished match as the player's club sees it, and what it changes in the profile besides wealth.</summary>
public sealed class MatchOutcome
{
    public MatchOutcome(MatchEndResponse reply)
    {
        var (isHome, score) = (reply.match.IsHomeTeam(), reply.match.MatchResultState());
        var players = reply.match.player_statistics;
        Reply = reply;
        IsWin = isHome ? score.HomeSetWins > score.AwaySetWins : score.AwaySetWins > score.HomeSetWins;
        MoraleChanges = reply.player_spirit ?? (isHome ? players.GetHomeTeamPlayerSpirit() : players.GetAwayTeamPlayerSpirit());
    }

    public MatchEndResponse Reply { get; }

    /// <summary>A draw in sets is a loss.</summary>
    public bool IsWin { get; }

    public bool IsLeague => Reply.player_spirit is null;

    public List<ChangeSpirit> MoraleChanges { get; }

    public void ApplyCounts(ProfileClass profile)
    {
        if (Reply.meta_data is { } counts)
            profile.UserMetaData.Applay(counts);

        profile.WinPackProfile.Clone(Reply.win_pack);
    }

    /// <summary>Takes the club's new rows on the boards, and lists the best-coach points it gained among the earnings.</summary>
    public void ApplyCoachPoints(LeaderBoardProfile boards)
    {
        if (!ListCoachPoints(boards) || Reply.leaderboards is not { } rows)
            return;

        // A club's first row on a board is kept too, or the next match would list the same points again.
        boards.RankCollection = [.. rows.UnionBy(boards.RankCollection, row => row.Name)];
    }

    /// <summary>
    /// Lists among the earnings the best-coach points gained over the boards as they stand, leaving the boards as they are.
    /// False while the board is off or the reply brings no rows.
    /// </summary>
    public bool ListCoachPoints(LeaderBoardProfile boards)
    {
        var switches = MetaHandler.Instance.ActiveHandler;
        var isBoardOn = switches.IsActiveBestCoach && !switches.IsDeActiveVersionBestCoach();
        if (!isBoardOn || Reply.leaderboards is not [var first, ..])
            return false;

        var before = (int)(boards.GetMember(nameof(LeaderBordType.WeeklyCoach))?.Score ?? 0);
        var gained = (int)(first.Score - before);
        if (gained != 0)
            Reply.earn?.Add(new ItemResponse(CurrencyType.CoachPoint, gained, before));

        return true;
    }

    public void RecordIn(WorldGameProfile list) =>
        list.SetState(list.HasTeam(Reply.match.away_team) ? Reply.match.away_team : Reply.match.home_team, IsWin);
}

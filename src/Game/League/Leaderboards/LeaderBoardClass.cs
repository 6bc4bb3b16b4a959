namespace Toranza.Game.Leagues;

/// <summary>One board being looked at. A failed request leaves it as it was, shows nothing and still calls back.</summary>
public sealed partial class LeaderBoardClass(string name)
{
    /// <summary>A season's board, whose rows are already here.</summary>
    public LeaderBoardClass(IEnumerable<SeasonItemLeaderBord> rows) : this("") =>
        leaderBoard = [.. rows.Select(row => new LeaderBoardMemberClass(row))];

    public string name { get; } = name;

    /// <summary>The top rows or those around the player, in the server's order.</summary>
    public List<LeaderBoardMemberClass> leaderBoard { get; private set; } = [];

    /// <summary>The one club's row that was last asked for; null for a club that is not ranked.</summary>
    public LeaderBoardMemberClass? MyRow { get; private set; }

    /// <summary>The name of the team-rate board as it stood at the end of the previous season.</summary>
    public static string PreviousTeamRateName() =>
        FormattableString.Invariant($"{LeaderBordType.TeamRateLeaderBoard}{MetaHandler.Instance.Season.previousId}");

    public void GetTop(Action? callback, bool withLoading) =>
        GetLeaderBoard("top", withLoading, userId: null, rows => leaderBoard = rows, callback);

    public void GetAroundMe(Action? callback, bool withLoading) =>
        GetLeaderBoard("around", withLoading, userId: null, rows => leaderBoard = rows, callback);

    public void GetOthersRank(string userId, Action? callback) => GetMyRank(callback, userId);

    public void GetMyRank(Action? callback, string? userId = null) =>
        GetLeaderBoard("one", withLoading: false, userId, rows => MyRow = rows.FirstOrDefault(), callback);

    private void GetLeaderBoard(
        string type, bool withLoading, string? userId, Action<List<LeaderBoardMemberClass>> keep, Action? callback)
    {
        var request = new LeaderBoardRequest(name, type, userId);
        VelmoBackend.Instance.Get<List<LeaderBoardResponse>>("/api/leaderboard/get/", request, withLoading, reply =>
        {
            if (reply.IsOk)
                keep([.. reply.SerializedBody.Select(row => new LeaderBoardMemberClass(row))]);
            callback?.Invoke();
        });
    }
}

public sealed record LeaderBoardRequest(string leaderboard_name, string type, string? user_id);

namespace Toranza.Game.Leagues;

/// <summary>A club's own row on each board that ranks it.</summary>
public sealed class LeaderBoardProfile
{
    public LeaderBoardProfile()
    {
    }

    public LeaderBoardProfile(IEnumerable<LeaderBoardResponse> rows) =>
        RankCollection = [.. rows.Select(row => new LeaderBoardMemberClass(row))];

    public List<LeaderBoardMemberClass> RankCollection { get; set; } = [];

    [JsonIgnore]
    public float Cup => GetMember("DayLeaderboard")?.Score ?? 0;

    public LeaderBoardMemberClass? GetMember(string boardName) => RankCollection.Find(row => row.Name == boardName);

    /// <summary>
    /// Loads the rows of a club, the player's by default. After a failure the old rows stay; the callback always runs.
    /// </summary>
    public void Refresh(Action? callback, string? userId = null)
    {
        var request = new LeaderBordResponse(userId ?? VelmoBackend.Instance.CurrentUser.UserId);
        VelmoBackend.Instance.Get<List<LeaderBoardMemberClass>>("/api/leaderboard/getall/", request, withLoading: false, reply =>
        {
            if (reply.IsOk)
                RankCollection = reply.SerializedBody;
            callback?.Invoke();
        });
    }
}

/// <summary>Asks for a club's rows on every board.</summary>
public sealed record LeaderBordResponse(string user_id);

/*
 * Fetches a board's past leaders and keeps them in one of two lists. Both public shortcuts go
 * through GetPastLeaders, which converts the reply, stores it with Keep and then calls back.
 * Callers of the shortcuts read the list afterwards, as they are not handed the reply.
 */
namespace Toranza.Game.Leagues;

public sealed partial class LeaderBoardClass
{
    private const string Day = "day";
    private const string Week = "week";

    public List<LeaderBoardMemberClass> lastDayLeaderBoard { get; private set; } = [];

    public List<LeaderBoardMemberClass> lastWeekLeaderBoard { get; private set; } = [];

    public void GetLastDayLeaders(Action? callback) => GetPastLeaders(Day, _ => callback?.Invoke());

    public void GetLastWeekLeaders(Action? callback) => GetPastLeaders(Week, _ => callback?.Invoke());

    /// <summary>The period is not sent: it only says which list keeps the answer.</summary>
    public void GetPastLeaders(string period, Action<HttpResponse<List<PastLeadersResponse>>>? callback) =>
        VelmoBackend.Instance.Get<List<PastLeadersResponse>>("/api/leaderboard/past/", new PastLeadersRequest(name), reply =>
        {
            // Rows are kept before the callback, so it already sees the new list. A failed reply
            // leaves the older list, which a shortcut's caller can't tell from a fresh one.
            if (reply.IsOk)
                Keep(period, [.. reply.SerializedBody.Select(row => new LeaderBoardMemberClass(row))]);
            callback?.Invoke(reply);
        });

    private void Keep(string period, List<LeaderBoardMemberClass> rows)
    {
        // Any other period is stored nowhere, though the callback still receives the reply.
        if (period == Day)
            lastDayLeaderBoard = rows;
        else if (period == Week)
            lastWeekLeaderBoard = rows;
    }
}

public sealed record PastLeadersRequest(string leaderboard_name);

public sealed class PastLeadersResponse
{
    /// <summary>The user id.</summary>
    public string member { get; set; } = "";

    public int level { get; set; }
    public string team_name { get; set; } = "";
    public string team_coach { get; set; } = "";
    public int team_logo { get; set; }
    public int score { get; set; }
    public int rank { get; set; }
    public string prize { get; set; } = "";
    public bool take_prize { get; set; }
}

namespace Toranza.Game.Leagues;

public sealed partial class LeagueClass
{
    private const int FirstTier = 1;

    private static readonly TimeSpan durationLoadLeague = TimeSpan.FromSeconds(10);

    private HttpResponse<GetLeagueResponce>? lastData;
    private long lastLoad;
    private TimeSpan? reloadWindow;

    /// <summary>
    /// Loads the league, or hands over the last reply while that is fresh and <paramref name="isIgnore"/> is not set. The
    /// callback runs only with a good reply: the network box repeats a failed load.
    /// </summary>
    public void LoadLeague(Action<HttpResponse<GetLeagueResponce>>? callback, bool isIgnore = false, bool isShowLoading = false)
    {
        if (!CanLoad() && !isIgnore && lastData is not null)
        {
            callback?.Invoke(lastData);
            return;
        }

        VelmoBackend.Instance.Get<GetLeagueResponce>("/api/league/get/", new GetLeagueRequest(id), isShowLoading, reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Insist(reply, () => LoadLeague(callback));
                return;
            }

            if (reply.SerializedBody.league is { } league)
            {
                TakeOver(league, reply.SerializedBody.teams_data);
                end_date = league.end_date;
                CulcTable();
            }

            lastData = reply;
            callback?.Invoke(reply);
        });
    }

    /// <summary>Joins a league. The callback hears whether that worked, and gets the reply to show when it did not.</summary>
    public void JoinLegue(Action<bool, HttpResponse> callback)
    {
        var request = new JoinLeagueRequest(VelmoBackend.Instance.CurrentUser.Username, FirstTier);
        VelmoBackend.Instance.Post<LeagueClass>("/api/league/join/", request, reply =>
        {
            if (reply.IsOk)
            {
                TakeOver(reply.SerializedBody, reply.SerializedBody.teams_data);
                (id, isTutorial) = (reply.SerializedBody.id, false);
                SortTable();
            }

            callback(reply.IsOk, reply);
        });
    }

    /// <summary>Has the server play one of the player's fixtures. The callback runs only on success.</summary>
    public void Simulate(int matchId, Action<HttpResponse<MatchEndResponse>>? callback)
    {
        SaveCurrentRank();
        VelmoBackend.Instance.Patch<MatchEndResponse>("/api/league/simulate/", new SimulateMatchRequest(matchId), reply =>
        {
            if (reply.IsSuccess)
            {
                // The server has played other fixtures along with this one, and may have ended the league.
                reloadWindow = null;
                StoreOutcome(matchId, reply.SerializedBody.match);
                callback?.Invoke(reply);
                Profile.Quest.Update(reply.SerializedBody.quest);
                if (isTutorial)
                    MarkTutorial("0:Response OK");
            }
            else if (reply.IsBadRequest)
            {
                ReportToTutorial(reply);
                RequestFailure.Show(reply);
            }
            else
            {
                RequestFailure.Insist(reply, () => Simulate(matchId, callback));
            }
        });
    }

    /// <summary>Whether the last load has grown stale. Saying yes opens the next window.</summary>
    private bool CanLoad()
    {
        var time = App.Services.Time;
        if (time.GetElapsedTime(lastLoad) <= reloadWindow)
            return false;

        lastLoad = time.GetTimestamp();
        reloadWindow = (Started, type) switch
        {
            (true, _) or (_, 1) => durationLoadLeague,
            (_, 2) => TimeSpan.FromSeconds(30),
            (_, 3) => TimeSpan.FromSeconds(60),
            _ => null,
        };
        return true;
    }

    private void TakeOver(LeagueClass league, List<TeamResponse> teams)
    {
        (type, member_count, start_date, active) = (league.type, league.member_count, league.start_date, league.active);
        (members, matches, teams_data) = (league.members, league.matches, teams);
    }

    /// <summary>Gives a fixture the outcome of a match, and the match the fixture's place in the calendar.</summary>
    private void StoreOutcome(int matchId, LeagueMatchClass played)
    {
        // Looked up only now, since a load may have replaced the fixtures while the match was being decided.
        if (GetMatch(matchId) is { } fixture)
        {
            (played.id, played.stage) = (fixture.id, fixture.stage);
            (played.home_team, played.away_team) = (fixture.home_team, fixture.away_team);
            fixture.Clone(played);
        }

        CulcTable();
    }
}

public sealed record GetLeagueRequest(int league_id);

public sealed class GetLeagueResponce
{
    /// <summary>Absent while the player is in no league.</summary>
    public LeagueClass? league { get; set; }

    public List<TeamResponse> teams_data { get; set; } = [];
}

public sealed record JoinLeagueRequest(string user, int type);

public sealed record SimulateMatchRequest(int match_id);

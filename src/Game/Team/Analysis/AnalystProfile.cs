namespace Toranza.Game.Team;

/// <summary>The analyst's study of the opponent of one league fixture.</summary>
public sealed class AnalystProfile
{
    public AnalystProfile()
    {
    }

    public AnalystProfile(AnalystResponse? response) => (MatchId, Unix) = (response?.matchid ?? 0, response?.unix ?? 0);

    /// <summary>The fixture; 0 when no analysis was started.</summary>
    public int MatchId { get; set; }

    /// <summary>The last second of the analysis on the server clock; 0 once it was finished early.</summary>
    public int Unix { get; set; }

    [JsonIgnore]
    public bool HasTime => UnixToEnd >= 0;

    [JsonIgnore]
    public int UnixToEnd => Unix - UnixTimeHandler.Instance.Now_unix;

    /// <summary>Whether the opponent of a fixture has been revealed.</summary>
    public bool CanShow(int id) => !HasTime && id == MatchId;

    /// <summary>The other club of the analysed fixture.</summary>
    public TeamClass? GetOpponent()
    {
        var league = ProfileHandler.Instance.Profile.LeagueClass;
        return league.GetMatch(MatchId) is { } match ? league.GetTeam(match.GetOpp()) : null;
    }

    public CostShopResponse GetFinishPrice() =>
        CostShopResponse.ToSkip(UnixToEnd, MetaHandler.Instance.CoachDataClass.Lvldata.finishNowCost);

    /// <summary>Forgets an analysis that is not about the fixture the player hosts next.</summary>
    public void Refresh()
    {
        if (ProfileHandler.Instance.Profile.LeagueClass.GetNextMatch(canPlay: true) is { } next && next.id != MatchId)
            (MatchId, Unix) = (0, 0);
    }

    /// <summary>False while that fixture is being analysed; <paramref name="showMsg"/> then asks whether to wait.</summary>
    public bool IsCanPlayMatch(int matchId, bool showMsg, Action<bool>? callback = null)
    {
        var isRunning = matchId == MatchId && HasTime;
        if (isRunning && showMsg)
            MsgHandler.Instance.ShowHasAnalyz(callback);
        return !isRunning;
    }

    /// <summary>The callback runs only on success.</summary>
    public void StartAnalys(int matchId, Action<HttpResponse<AnalystResponse>>? callback) =>
        VelmoBackend.Instance.Post<AnalystResponse>("/api/profile/startanalys/", new StartAnalysRequest(matchId), reply =>
        {
            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply);
                return;
            }

            (MatchId, Unix) = (reply.SerializedBody.matchid, reply.SerializedBody.unix);
            ProfileHandler.Instance.Profile.Quest.Update(reply.SerializedBody.quest);
            callback?.Invoke(reply);
        });

    /// <summary>Ends the analysis at once. The callback runs only on success, and has the charge to apply.</summary>
    public void FinishAnalys(Action<HttpResponse<CreatePurchaseResponse>>? callback) =>
        VelmoBackend.Instance.Post<CreatePurchaseResponse>("/api/profile/finishanalys/", null, reply =>
        {
            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply);
                return;
            }

            Unix = 0;
            callback?.Invoke(reply);
        });
}

public sealed record StartAnalysRequest(int matchid);

public sealed record AnalystResponse(int matchid, int unix, List<UserQuestClass>? quest);

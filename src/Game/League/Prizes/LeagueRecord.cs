namespace Toranza.Game.Leagues;

/// <summary>A league that the player has finished.</summary>
public sealed class LeagueRecord
{
    public const int LastPodiumRank = 3;

    private bool isBeingClaimed;

    public int id { get; set; }
    public int rank { get; set; }

    /// <summary>The tier.</summary>
    public int type { get; set; }

    /// <summary>Whether the prize has been claimed.</summary>
    public bool exited { get; set; }

    public EarnShopMultiPackClass earn { get; set; } = new();

    [JsonIgnore]
    public bool IsOnPodium => rank <= LastPodiumRank;

    [JsonIgnore]
    public string CH_LeagueName => App.Strings.Get("UI", FormattableString.Invariant($"LeagueName{type}"));

    public int GetPointChampion() => DataController.Instance.DSOUI.LeagueData.GetPoint(this);

    /// <summary>
    /// Claims the prize, unless a claim is under way. The callback runs only on success, and has the prize to apply.
    /// </summary>
    public void ExitLeague(Action<HttpResponse<ExitLeagueResponce>>? callback)
    {
        if (isBeingClaimed)
            return;

        isBeingClaimed = true;
        VelmoBackend.Instance.Patch<ExitLeagueResponce>("/api/league/exit/", new GetLeagueRequest(id), reply =>
        {
            isBeingClaimed = false;
            if (reply.IsOk)
            {
                ProfileHandler.Instance.Profile.LeagueRecord.RemoveExited(id);
                ProfileHandler.Instance.Profile.Quest.Update(reply.SerializedBody.quest);
                callback?.Invoke(reply);
            }
            else if (reply.IsBadRequest)
            {
                RequestFailure.ShowClaim(reply);
            }
            else
            {
                RequestFailure.Insist(reply, () => ExitLeague(callback));
            }
        });
    }
}

public sealed class ExitLeagueResponce
{
    [JsonRequired]
    public List<ItemResponse> earn { get; set; } = [];

    /// <summary>The season points of a prize count towards the season's quest.</summary>
    public List<UserQuestClass>? quest { get; set; }
}

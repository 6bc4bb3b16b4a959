namespace Toranza.Game.Leagues;

public sealed partial class SeasonClass
{
    /// <summary>Loads the board of this season or the previous one. The callback runs only on success.</summary>
    public void Get(Action<HttpResponse<List<SeasonItemLeaderBord>>> callback, bool isCurrent, bool isLoading) =>
        VelmoBackend.Instance.Get<List<SeasonItemLeaderBord>>("/api/seasons/get/", Request(isCurrent), isLoading, reply =>
        {
            if (reply.IsSuccess)
            {
                callback(reply);
                return;
            }

            CloseLeaderBoard();
            RequestFailure.Show(reply);
        });

    /// <summary>Finds the player's row on a season's board; null when there is none.</summary>
    public void GetMy(Action<SeasonItemLeaderBord?> callback, bool isCurrent, bool isLoading) => Get(
        reply => callback(reply.SerializedBody?.Find(row => row.user == VelmoBackend.Instance.CurrentUser.UserId)),
        isCurrent,
        isLoading);

    /// <summary>
    /// Loads the player's result of a season. The start of the game waits for it, so the callback always runs in the end: with
    /// null when there is no result or the server refuses.
    /// </summary>
    public void GetLastSeason(Action<SeasonItemLeaderBord?> callback, bool isCurrent, bool isLoading) =>
        VelmoBackend.Instance.Get<SeasonItemLeaderBord>("/api/seasons/lastseason/", Request(isCurrent), isLoading, reply =>
        {
            if (reply.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
            {
                callback(reply.SerializedBody);
                return;
            }

            CloseLeaderBoard();
            if (!reply.IsBadRequest)
            {
                RequestFailure.Insist(reply, () => GetLastSeason(callback, isCurrent, isLoading));
                return;
            }

            RequestFailure.Show(reply);
            callback(null);
        });

    /// <summary>The callback runs only on success.</summary>
    public void GetBest(Action<HttpResponse<SeasonBestHandler>> callback) =>
        VelmoBackend.Instance.Get<SeasonBestHandler>("/api/seasons/getbest/", Request(isCurrent: true), reply =>
        {
            if (reply.IsSuccess)
                callback(reply);
            else
                RequestFailure.Show(reply);
        });

    /// <summary>Tells whether the player took part in the previous season and has yet to claim its prize.</summary>
    public void CanTake(Action<bool> isCan) =>
        GetMy(row => isCan(row is { take_prize: false }), isCurrent: false, isLoading: true);

    /// <summary>
    /// Claims a season's prize, applies it without showing it and hands it to <paramref name="callback"/>.
    /// <paramref name="giveUp"/> runs when none will come.
    /// </summary>
    public void Take(int seasonId, Action<List<ItemResponse>>? callback, Action? giveUp = null)
    {
        VelmoBackend.Instance.Post<SeasonTakeResult>("/api/seasons/take/", new SeasonGetRequest(seasonId), reply =>
        {
            // The server has paid already, to a request whose reply was lost.
            if (reply.ErrorCode == MsgHandler.Error_Taken)
            {
                ProfileHandler.Instance.CatchUp(Granted, failed: giveUp);
                return;
            }

            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply, retry: () => Take(seasonId, callback, giveUp), giveUp);
                return;
            }

            Granted(reply.SerializedBody.earn);
        });

        void Granted(List<ItemResponse> earn)
        {
            ProfileHandler.Instance.ApplyItem(earn);
            callback?.Invoke(earn);
        }
    }

    private SeasonGetRequest Request(bool isCurrent) => new(isCurrent ? id : previousId);

    private static void CloseLeaderBoard()
    {
        if (UiHandler.Instance.GetLastPopup() is LeaderBordPopup { IsOpen: true } popup)
            popup.SettleAndDeActive();
    }
}

public sealed record SeasonGetRequest(int season_id);

public sealed record SeasonBestHandler(SeasonItemLeaderBord? best, SeasonItemLeaderBord? last);

public sealed class SeasonTakeResult
{
    [JsonRequired]
    public List<ItemResponse> earn { get; set; } = [];
}

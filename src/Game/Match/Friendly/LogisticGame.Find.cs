/*
 * Runs a chain of requests that is meant to end with an opponent on the panel. Find decides
 * whether a search is needed and sends it, OnAnswer sorts the reply, and Hold shows and stores who
 * was found. A failure can lead back into Find, so trygetOpp counts the requests of a chain and
 * isFinding keeps two from running at once. The id in Prefs decides whom the next request asks
 * for.
 */
namespace Toranza.Game.Match;

// The search for an opponent: the stored one until it has been played, and then one of a drawn strength.
public sealed partial class LogisticGame
{
    private const string LastFindKey = "LastFindTeam";
    private const int LongestChain = 6;

    private readonly MatchDificualityClass matchDificualityClass = new();
    private ProfileClass? profileClass;
    private int trygetOpp;
    private bool isFinding;

    private static string StoredId => App.Services.Prefs.GetString(LastFindKey);

    public static void ResetLastFind() => App.Services.Prefs.Delete(LastFindKey);

    public void OnClick_TestFind()
    {
        ResetLastFind();
        profileClass = null;
        Find();
    }

    public void OnClickTestFindWithPK(string userId)
    {
        profileClass = null;
        // Empty text leaves the stored id alone, so the same opponent is asked for again.
        if (userId.Length > 0)
            App.Services.Prefs.SetString(LastFindKey, userId);

        Find();
    }

    private static ProfileClass BuildOpponent(MatchResponse found)
    {
        var opponent = new ProfileClass(found.profile);
        opponent.Team.Id = found.profile.pk;
        // OfType drops the players for which Create gave null.
        opponent.Team.PlayerCollection.AddRange(found.players.Select(PlayerClass.Create).OfType<PlayerClass>());
        opponent.Team.SetPowerPlayers();
        return opponent;
    }

    private void Find()
    {
        // After six requests without success the seventh call sends nothing and only clears the
        // count, so that a later call can start a new chain.
        if (trygetOpp >= LongestChain)
        {
            trygetOpp = 0;
            return;
        }

        var id = StoredId;
        // An opponent in hand stays while its id is the stored one, or while no match has been
        // started from here. After a match was started, a cleared or different stored id lets the
        // search go on.
        if (isFinding || (profileClass is not null && (profileClass.Team.Id == id || !isPlay)))
            return;

        trygetOpp++;
        isFinding = true;
        Loading(true);
        // Only a search without a stored id draws a difficulty, and each retry of it draws again.
        var request = new MatchRequest(id, id.Length > 0 ? Profile.UserMetaData.MMR_point : matchDificualityClass.DrawStrength());
        VelmoBackend.Instance.Get<MatchResponse>("/api/match/find/", request, withLoading: false, OnAnswer);
    }

    private void OnAnswer(HttpResponse<MatchResponse> reply)
    {
        // Cleared before the branches below, because Find returns at once while it is set.
        isFinding = false;
        var isRefused = reply.StatusCode.ToString().StartsWith("HTTP_4", StringComparison.Ordinal);
        if (reply.IsOk)
            Hold(reply.SerializedBody);
        else if (!isRefused)
            Find();
        else if (StoredId.Length > 0)
            OnClick_TestFind();
        else
            MsgHandler.Instance.ShowError(reply.ErrorCode ?? "");
    }

    private void Hold(MatchResponse found)
    {
        try
        {
            profileClass = BuildOpponent(found);
            App.Services.Prefs.SetString(LastFindKey, found.profile.pk);
            ShowOpponent(profileClass.Team);
            // Cleared only once the opponent is shown, so those that throw above still count
            // towards the six.
            trygetOpp = 0;
            Loading(false);
        }
        catch (Exception exception)
        {
            // Any other opponent will do as well as the one that can't be shown.
            Log.Exception(exception);
            AnalyticsHandler.SendError(ErrorSeverity.Info, exception.Message);
            OnClick_TestFind();
        }
    }
}

public sealed class MatchResponse
{
    [JsonRequired]
    public GetProfileResponse profile { get; set; } = new();

    public List<PlayerResponse> players { get; set; } = [];
}

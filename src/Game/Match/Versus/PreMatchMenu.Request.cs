namespace Toranza.Game.Match;

// The request runs in the background. Its failure stays silent until the player presses the button and so begins to wait.
public partial class PreMatchMenu
{
    private string UserName = "";

    /// <summary>Whether the player is waiting under the overlay, so that the answer itself must start the viewer.</summary>
    private bool isShowLoading;

    /// <summary>Whether the request has been answered, well or not.</summary>
    private bool endCheck;

    /// <summary>Sends the match again under its key, when its answer was lost before the player began to wait.</summary>
    private Action? sendAgain;

    private void WaitForResult()
    {
        isShowLoading = true;
        UiHandler.Loading.StartLoading();
        if (!endCheck)
            return;

        // The server may have played the match already; the same request under the same key learns how it ended.
        if (sendAgain is { } again)
            again();
        else
            End(isShowLoading: true);
    }

    private void End(bool isShowLoading)
    {
        this.isShowLoading = isShowLoading;
        var request = new MatchRequest(UserName, match_type: currentTypeGamePlay);
        VelmoBackend.Instance.Patch<MatchEndResponse>("/api/match/end/", request, OnAnswer, isShowLoading);
    }

    private void OnAnswer(HttpResponse<MatchEndResponse> reply)
    {
        endCheck = true;
        sendAgain = reply.SendAgain;
        if (reply.IsOk)
            Keep(reply.SerializedBody);

        if (!isShowLoading)
            return;

        UiHandler.Loading.EndLoading();
        if (reply.IsOk)
        {
            StartOrWait();
            return;
        }

        // The server plays a friendly only against the club that the club's last search found, which another login of
        // it may have done since: the panel then searches anew rather than offer this one again.
        if (currentTypeGamePlay == TypeGamePlay.Friendly && reply.ErrorCode == MsgHandler.Error_NotFound)
            LogisticGame.ResetLastFind();

        RequestFailure.Show(reply, retry: () => End(isShowLoading: true), giveUp: ReturnToMenu);
    }

    private void Keep(MatchEndResponse result)
    {
        cahsedMatch = result;
        if (opponent is not null)
            CutOffMatch.Keep(result, opponent, currentTypeGamePlay);

        if (currentTypeGamePlay == TypeGamePlay.Friendly)
            LogisticGame.ResetLastFind();

        Profile.Quest.Update(result.quest);
    }

    private void ReturnToMenu() =>
        UiHandler.ChangeMenu(currentTypeGamePlay == TypeGamePlay.WorldGame ? NameMenu.WorldGame : NameMenu.Main);
}

namespace Toranza.Game.Shell;

/// <summary>The ways in which a failed request is told to the player.</summary>
public static class RequestFailure
{
    /// <summary>
    /// Shows the reason of a refusal, or the network box when the server gave none. That box sends a change of the club whose
    /// answer was lost again, under its key, whether it is answered with OK or closed.
    /// </summary>
    public static void Show(HttpResponse reply)
    {
        if (!ShowRefusal(reply))
            ShowNetworkBox(reply, retry: null, giveUp: null);
    }

    /// <summary>Shows the network box, for a failure that came with no answer to send again.</summary>
    public static void ShowNetwork() => UiHandler.Instance.MsgBox.Show();

    /// <summary>Shows the network box, whatever the server may have said; it sends a lost change of the club again.</summary>
    public static void ShowNetwork(HttpResponse reply) => ShowNetworkBox(reply, retry: null, giveUp: null);

    /// <summary>
    /// A refusal shows its reason and is final. On the network box OK repeats the request, and closing gives up, except for a
    /// lost change of the club, which goes again as it was sent and under its key however the box is dismissed.
    /// </summary>
    public static void Show(HttpResponse reply, Action retry, Action? giveUp = null)
    {
        if (ShowRefusal(reply))
            giveUp?.Invoke();
        else
            ShowNetworkBox(reply, retry, giveUp);
    }

    /// <summary>
    /// For a change that only says what the player wants, such as the line-up, which the game sends again by itself: as
    /// <see cref="Show(HttpResponse, Action, Action?)"/>, but giving it up leaves the game where it is, since the screens show
    /// what the player asked for and nothing that the club could have lost.
    /// </summary>
    public static void ShowWish(HttpResponse reply, Action retry)
    {
        if (!ShowRefusal(reply))
            ShowNetworkBox(reply, retry, giveUp: null, isWish: true);
    }

    /// <summary>
    /// For a claim whose screen has no other way out. When the server has nothing left to give, it has paid already and that
    /// reply was lost; the game then starts afresh after the message, to learn what it was given.
    /// </summary>
    public static void ShowClaim(HttpResponse reply)
    {
        Show(reply);
        if (reply.ErrorCode is MsgHandler.Error_Taken or MsgHandler.Error_NotFound)
            StartAfreshAfterBox();
    }

    /// <summary>Starts the game afresh once the message box is answered, so that it learns from the server where it stands.</summary>
    public static void StartAfreshAfterBox() =>
        App.Scene.StartRoutine(Wait.Until(() => !UiHandler.Instance.MsgBox.IsShown).Then(App.Stage.Reload));

    /// <summary>
    /// For a request the game cannot go on without: the network box repeats it however it is dismissed, a lost change of the
    /// club as it was sent and under its key.
    /// </summary>
    public static void Insist(HttpResponse reply, Action retry)
    {
        // A sign-in leaves the overlay on for the whole start-up, and it would cover the box.
        UiHandler.Instance.Loading.EndLoading();
        UiHandler.Instance.MsgBox.Show(_ => (reply.SendAgain ?? retry)());
    }

    private static bool ShowRefusal(HttpResponse reply) => MsgHandler.Instance.ShowError(reply);

    // A lost change may have been made all the same, and then the screens would go on showing what the club no longer has
    // (the cards it gave for another, coins it spent) or lack what it was given (a pack to open). So however the box is
    // dismissed, the change goes again under its key, and the server hands over what it did. Only a wish, which goes again
    // by itself, can be given up.
    private static void ShowNetworkBox(HttpResponse reply, Action? retry, Action? giveUp, bool isWish = false) =>
        UiHandler.Instance.MsgBox.Show(isOk =>
        {
            if (isOk || (reply.SendAgain is not null && !isWish))
                (reply.SendAgain ?? retry)?.Invoke();
            else
                giveUp?.Invoke();
        });
}

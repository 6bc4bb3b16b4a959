namespace Toranza.Game.Shell;

/// <summary>The ways in which a failed request is told to the player.</summary>
public static class RequestFailure
{
    /// <summary>Shows the reason of a refusal, or the network box when the server gave none.</summary>
    public static void Show(HttpResponse reply)
    {
        if (!ShowRefusal(reply))
            ShowNetwork();
    }

    /// <summary>Shows the network box, whatever the server may have said.</summary>
    public static void ShowNetwork() => ShowNetworkBox(null);

    /// <summary>
    /// A refusal shows its reason and is final. On the network box OK repeats the request and closing gives up.
    /// </summary>
    public static void Show(HttpResponse reply, Action retry, Action? giveUp = null)
    {
        if (ShowRefusal(reply))
            giveUp?.Invoke();
        else
            ShowNetworkBox(isOk => (isOk ? retry : giveUp)?.Invoke());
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

    /// <summary>For a request the game cannot go on without: the network box repeats it however it is dismissed.</summary>
    public static void Insist(Action retry)
    {
        // A sign-in leaves the overlay on for the whole start-up, and it would cover the box.
        UiHandler.Instance.Loading.EndLoading();
        ShowNetworkBox(_ => retry());
    }

    private static bool ShowRefusal(HttpResponse reply) => MsgHandler.Instance.ShowError(reply);

    private static void ShowNetworkBox(Action<bool>? answered) => UiHandler.Instance.MsgBox.Show(answered);
}

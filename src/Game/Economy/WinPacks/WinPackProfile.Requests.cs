namespace Toranza.Game.Economy;

public sealed partial class WinPackProfile
{
    /// <summary>
    /// The claims whose answer was lost, by rung. The server may have handed the packs over all the same, so the next tap
    /// on that rung sends the very claim again, under its key, and the server answers it as it did the first time.
    /// </summary>
    private readonly Dictionary<int, Action> unanswered = [];

    /// <summary>Claims the packs of a rung. After any failure the rung stays as it was, to be tapped again.</summary>
    public void TakePrize(int lvl, Action onTaken)
    {
        if (unanswered.Remove(lvl, out var sendAgain))
        {
            sendAgain();
            return;
        }

        var request = new WinPackTakenPrizeRequest(lvl);
        VelmoBackend.Instance.Post<WinPackTakenPrizeResponse>("/api/profile/winpacktakenprize/", request, reply =>
        {
            if (!reply.IsCreated)
            {
                if (reply.SendAgain is { } again)
                    unanswered[lvl] = again;
                ShowRefusal(reply.ErrorCode);
                return;
            }

            ProfileHandler.Instance.ApplyItem(reply.SerializedBody.earn, isShowReward: true, isShowPopup: true);
            Clone(reply.SerializedBody.win_pack);
            onTaken();
        });
    }

    private static void ShowRefusal(string? code)
    {
        if (code == "Not-Win")
            MsgHandler.Instance.ShowNotWin();
        else if (code == "Not-Prize")
            MsgHandler.Instance.ShowNotPrize();
        else if (code == "Taken")
            MsgHandler.Instance.ShowTaken();
    }
}

public sealed record WinPackTakenPrizeRequest(int lvl);

public sealed record WinPackTakenPrizeResponse(
    [property: JsonRequired] List<ItemResponse>? earn, [property: JsonRequired] WinPackProfileResponse? win_pack);

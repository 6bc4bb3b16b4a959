namespace Toranza.Game.Economy;

public sealed partial class WinPackProfile
{
    /// <summary>Claims the packs of a rung. After any failure the rung stays as it was, to be tapped again.</summary>
    public void TakePrize(int lvl, Action onTaken)
    {
        var request = new WinPackTakenPrizeRequest(lvl);
        VelmoBackend.Instance.Post<WinPackTakenPrizeResponse>("/api/profile/winpacktakenprize/", request, reply =>
        {
            if (!reply.IsCreated)
            {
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

namespace Toranza.Game.Account;

public sealed partial class ProfileClass
{
    /// <summary>Takes the prize of one level; the server decides which.</summary>
    public void RequestTakePrizeTopLvl(Action<bool>? result) =>
        VelmoBackend.Instance.Patch<LevelUpResponse>("/api/profile/levelup/", reply =>
        {
            if (reply.IsOk)
            {
                topLvl = reply.SerializedBody.top_lvl;
                ProfileHandler.Instance.ApplyItem(
                    reply.SerializedBody.earn, isShowReward: true, showParticale: true, isShowPopup: true);
            }
            else
            {
                ShowCreditFailure(reply);

                // The server has nothing to give when an earlier take was paid and its reply lost, and the popup has no
                // other way out: the next start shows the level and the balance that the server holds.
                if (reply.ErrorCode == NotEnoughCredit)
                    RequestFailure.StartAfreshAfterBox();
            }

            result?.Invoke(reply.IsOk);
        });
}

public sealed class LevelUpResponse
{
    [JsonRequired]
    public int top_lvl;

    public List<ItemResponse> earn = [];
}

namespace Toranza.Game.Account;

public sealed partial class ProfileHandler
{
    /// <summary>
    /// For a claim that the server says it has paid already, so that its reply was lost: reads the profile again and hands
    /// <paramref name="gained"/> the lines of what came since, as a reply would have, for the caller to apply and show. The daily
    /// ladder and the waiting prizes are taken as they are. A failure shows the network box, and a new claim tries again;
    /// <paramref name="failed"/> runs for a caller that has no new claim to offer.
    /// </summary>
    public void CatchUp(Action<List<ItemResponse>> gained, Action? failed = null) =>
        VelmoBackend.Instance.Get<GetProfileResponse>("/api/profile/get/", withLoading: true, reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Show(reply);
                failed?.Invoke();
                return;
            }

            var lines = Gains(reply.SerializedBody);
            Profile.DailyLogin.Clone(reply.SerializedBody.profile.daily_login);
            Profile.RemotePrize = new RemotePrizeProfile(reply.SerializedBody.profile.remote_prize);
            gained(lines);
        });

    private List<ItemResponse> Gains(GetProfileResponse reply)
    {
        var now = reply.profile;
        List<ItemResponse> lines =
        [
            new(CurrencyType.Coin, now.coin - Profile.Coin, now.coin),
            new(CurrencyType.Gem, now.gem - Profile.Gem, now.gem),
            new(CurrencyType.Credit, now.credit - (int)Profile.Credit, now.credit),
        ];
        lines.RemoveAll(line => line.amount == 0);
        var newCards = reply.players.Select(PlayerClass.Create).OfType<PlayerClass>().Where(card => !Profile.Team.CheckHasPlayer(card.Pk));
        lines.AddRange(newCards.Select(card => new ItemResponse(card)));
        return lines;
    }
}

namespace Toranza.Game.Team;

public sealed partial class TeamClass
{
    private const int LogoAttempts = 3;

    /// <summary>
    /// Sends the line-up. A caller that passes a callback answers a failure itself; otherwise it is shown here.
    /// </summary>
    public void ChangeArrange(Action<HttpResponse<ChangeArrangeResponse>>? callback = null)
    {
        if (PrepareArrangeRequest() is { } request)
            VelmoBackend.Instance.Patch("/api/team/arrange/", request, callback ?? OfferToResend);
    }

    public void TestChangeArrange(Action<HttpResponse<ChangeArrangeResponse>>? callback = null)
    {
        if (PrepareArrangeRequest() is { } request)
            VelmoBackend.Instance.Post("/api/team/makearrange/", request, callback ?? (_ => { }));
    }

    /// <summary>Only a full court of the player's own starters may be sent.</summary>
    public bool CanChangeArrange()
    {
        var own = ProfileHandler.Instance.Profile.Team;
        return Arrange.InGamePKs.All(pk => own.CheckHasPlayer(pk) && own.HasPlayerInArrange(pk));
    }

    /// <summary>
    /// Sends a strategy that differs from the stored one. Any answer to the network box runs the retry. Whichever screen
    /// sent it, the quests hear what the change counted for.
    /// </summary>
    public void ChangeStrategy(StrategyRequest request, Action retry, Action<StrategyRequest>? onStored = null)
    {
        if (Strategy.Equals(request))
            return;

        VelmoBackend.Instance.Patch<StrategyRequest>("/api/team/strategy/", request, reply =>
        {
            if (reply.IsOk)
            {
                Strategy = reply.SerializedBody.Convert();
                onStored?.Invoke(reply.SerializedBody);
                ProfileHandler.Instance.Profile.Quest.Update(reply.SerializedBody.quest);
            }
            else if (reply.IsBadRequest)
                RequestFailure.Show(reply);
            else
                RequestFailure.Insist(reply, retry);
        });
    }

    /// <summary>Registers the club's logo as an item that the player owns.</summary>
    public void AddLogoInventory() => AddLogoInventory(LogoAttempts);

    /// <summary>Applies a change of name, logo or coach that the server has accepted.</summary>
    public void ChangeTeamDetail(TeamChangeRequest change)
    {
        if (!string.IsNullOrEmpty(change.name))
            Name = change.name;
        if (change.logo != NoLogo)
            Logo = change.logo;
        if (change.name != "")
            CoachName = change.coach;
    }

    /// <summary>Brings the match-making points up to date, even when there is nothing that may be sent.</summary>
    private ChangeArrangeRequest? PrepareArrangeRequest()
    {
        var points = Truncation.ToInt(PowerArrange);
        ProfileHandler.Instance.Profile.UserMetaData.MMR_point = points;
        return CanChangeArrange()
            ? new(Arrange.S, Arrange.OH1, Arrange.MB, Arrange.OP, Arrange.OH2, Arrange.L, Arrange.Out, points, Arrange.Bench)
            : null;
    }

    private void OfferToResend(HttpResponse<ChangeArrangeResponse> reply)
    {
        if (!reply.IsOk)
            RequestFailure.ShowWish(reply, retry: () => ChangeArrange());
    }

    private void AddLogoInventory(int attemptsLeft)
    {
        if (Logo == NoLogo)
            return;

        var logo = Logo.ToString(CultureInfo.InvariantCulture);
        var item = new GameItemProfileResponse { type = GameItemType.Logo, item_id = logo };
        VelmoBackend.Instance.Post<string>("/api/team/addlogoinventory/", item, reply =>
        {
            if (reply.IsSuccess)
                ProfileHandler.Instance.Profile.GameItem.AddToInventory(new GameItemUserClass(item));
            else if (reply.IsBadRequest)
                RequestFailure.Show(reply);
            else if (--attemptsLeft > 0)
                (reply.SendAgain ?? (() => AddLogoInventory(attemptsLeft)))();
        });
    }
}

public sealed record ChangeArrangeRequest(
    string S, string OH1, string MB, string OP, string OH2, string L, string Out, float? overall, List<string> Bench);

public sealed record ChangeArrangeResponse(string S, string OH1, string MB, string OP, string OH2, string L, string Out);

/// <summary>A null name and the logo -1 stay as they are; the coach is always replaced.</summary>
public sealed record TeamChangeRequest(string? name, int logo, string? coach);

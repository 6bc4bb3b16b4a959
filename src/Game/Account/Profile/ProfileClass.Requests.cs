/*
 * Sends the profile's own requests: fetching another club, ending the tutorial and starting a
 * season with a reduced squad. The work on an answer is done in the reply handler, so callers
 * learn the outcome through the delegates they pass and not from the return. The methods differ in
 * how they fail: GetOther shows a box or repeats in silence, RequestEndTutorial insists unless the
 * request was refused, and ResetTeam reports the failure and leaves the squad as it was.
 */
namespace Toranza.Game.Account;

public sealed partial class ProfileClass
{
    /// <summary>
    /// Counts the first try too, so 3 means one request and at most two repeats.
    /// </summary>
    private const int SilentTries = 3;
    private const string NotEnoughCredit = "Not_Enough_Credit";

    /// <summary>
    /// Fetches another club; <paramref name="result"/> runs only on success. A failure shows a message box when
    /// <paramref name="isMsg"/> is set, and is otherwise repeated a few times in silence before <paramref name="giveUp"/> runs.
    /// </summary>
    public void GetOther(
        string userId,
        Action<ProfileClass> result,
        bool isMsg = true,
        bool isFixTeam = false,
        bool withLoading = true,
        Action? giveUp = null)
    {
        var request = new GetOtherRequest(userId);
        // With isMsg the count starts at 1, so the first failure goes straight to the box. Without
        // it the count runs 3, 2, 1, and the third failure reaches GiveUp.
        Ask(isMsg ? 1 : SilentTries, withLoading);

        // Repeats pass true for the loading display, even when the caller asked for the first try
        // without it.
        void Ask(int triesLeft, bool showsLoading) =>
            VelmoBackend.Instance.Get<GetProfileResponse>("/api/profile/getother/", request, showsLoading, reply =>
            {
                if (reply.IsOk)
                    result(LoadOther(reply.SerializedBody, isFixTeam));
                else if (triesLeft > 1)
                    Ask(triesLeft - 1, showsLoading: true);
                else if (isMsg)
                    ShowCreditFailure(reply);
                else
                    GiveUp(reply);
            });

        // Reached only when isMsg is false, so giveUp does not run after a failure that was shown
        // in a box.
        void GiveUp(HttpResponse reply)
        {
            Log.Warning($"Gave up on the profile of {userId}: status {(int)reply.StatusCode}.");
            giveUp?.Invoke();
        }
    }

    public void RequestEndTutorial(Action<List<ChangeSpirit>>? result)
    {
        var tutorial = TutorialHandler.Instance;
        tutorial.SetOtherStep(tutorial.lastStep, "0:Response");
        VelmoBackend.Instance.Post<PlayerSpiritResponse>("/api/profile/endtutorial/", null, reply =>
        {
            // The flag is set before result runs, so the caller already sees the tutorial as
            // ended. A bad request is shown and ends there without calling result; other failures
            // hand Insist the same call with the same result, which can then still run later.
            if (reply.IsSuccess)
            {
                IsEndTutorial = true;
                tutorial.SetOtherStep(tutorial.lastStep, "0:Response OK");
                result?.Invoke(reply.SerializedBody.player_spirit);
            }
            else if (reply.IsBadRequest)
            {
                RequestFailure.Show(reply);
            }
            else
            {
                RequestFailure.Insist(reply, () => RequestEndTutorial(result));
            }
        });
    }

    /// <summary>Starts the new season with the cards of <paramref name="keptCards"/> and the legendary ones.</summary>
    public void ResetTeam(List<string> keptCards, Action? result)
    {
        var seasonId = UiHandler.Instance.LastSeason.season;
        var request = new PlayerCollectionRequest(keptCards, seasonId);
        VelmoBackend.Instance.Post<ItemEarnPrize>("/api/profile/resetteam/", request, reply =>
        {
            // Leaves before anything local changes, so the squad still matches what it was before
            // the request.
            if (!reply.IsSuccess)
            {
                RequestFailure.ShowClaim(reply);
                return;
            }

            StartNewSeason(keptCards, reply.SerializedBody.earn);
            result?.Invoke();
        });
    }

    private static void ShowCreditFailure(HttpResponse reply)
    {
        // Just this error code has a box of its own; other failures get the network box.
        if (reply.ErrorCode == NotEnoughCredit)
        {
            MsgHandler.Instance.ShowNotEnoughCredit();
            return;
        }

        RequestFailure.ShowNetwork(reply);
    }

    /// <summary>
    /// The order matters: cards are dropped first, then the earned ones are applied, then the
    /// line-up is made. Applying earlier would let the removal take new cards, whose keys are not
    /// in keptCards, and arranging earlier would work from a squad that is about to change.
    /// </summary>
    private void StartNewSeason(List<string> keptCards, List<ItemResponse> earn)
    {
        UiHandler.Instance.ChangeMenu(NameMenu.Main);
        // Both conditions must hold for a card to go: a legendary one stays even when it is not
        // listed, and a listed one stays whatever its rarity.
        Team.PlayerCollection.RemoveAll(card => !keptCards.Contains(card.Pk) && card.CulcRarity() != PlayerRarity.Legendry);
        ProfileHandler.Instance.ApplyItem(earn);
        UiHandler.Instance.GoPopup<OpenPackPopup>().Init(PackType.ResetSeasonPack, LeagueClass.type, earn);
        // Sent only when MakeArrange reports true.
        if (Team.MakeArrange())
            Team.ChangeArrange(null);
        UiHandler.Instance.GetPopup<ShowReward>().SetEndAction(UiHandler.Instance.TakeEndLeaguePrize);
    }

    private sealed record GetOtherRequest(string user_id);

    private sealed record PlayerCollectionRequest(List<string> players, int season_id);
}

public sealed class PlayerSpiritResponse
{
    /// <summary>
    /// A body without this field fails to parse instead of passing for an empty list.
    /// </summary>
    [JsonRequired]
    public List<ChangeSpirit> player_spirit = [];
}

/*
 * Sends a craft to the server and applies the answer. OnClick_Crafte checks the selection, and
 * Crafte copies the cards, posts the request and passes a 201 to Exchange or anything else to
 * ShowFailure. Exchange books cost and gain, leaves the menu and removes the given cards. Until
 * the tutorial has ended, steps are also reported and failures handled differently.
 */
namespace Toranza.Game.Economy;

public sealed partial class CraftingMenu
{
    public void OnClick_Crafte()
    {
        // Crafte itself only asks that a tier is set; the slots and the average are checked here.
        if (CanCrafte())
            Crafte();
    }

    /// <param name="crafted">Runs after a successful craft has been applied.</param>
    public void Crafte(Action<HttpResponse<CraftResponse>>? crafted = null)
    {
        if (ItemCrafting is not { } rule)
            return;

        ReportStep("0:Crafte");
        // A copy, because the slots may be emptied before Exchange removes these cards from the
        // team.
        List<PlayerClass> given = [.. selection.Cards];
        // Post currency goes along only if a row has bought steps and its GetValue is not zero;
        // otherwise null.
        var spent = GetItemPost() is { GetValue: not 0 } row ? new CurrencyPostProfile(row.PlayerPost, row.GetValue) : null;
        var request = new CraftRequest(rule.PackType.ToString(), given.ConvertAll(card => card.Pk), spent);
        ReportStep("0:Request");
        VelmoBackend.Instance.Post<CraftResponse>("/api/player/craft/", request, reply =>
        {
            ReportStep("0:Response");
            // Only a 201 with a readable body counts. A 200 is a failure here, and an unreadable
            // 201 has already become a 502.
            if (!reply.IsCreated)
            {
                // A retry runs Crafte from the start, so it reads the slots and the post again.
                ShowFailure(reply, retry: () => Crafte(crafted));
                return;
            }

            Exchange(given, reply.SerializedBody);
            crafted?.Invoke(reply);
            ReportStep("0:Crafte OK");
            Profile.Quest.Update(reply.SerializedBody.quest);
            if (!Profile.IsEndTutorial)
                TutorialHandler.Instance.Step10_1();
        });
    }

    private static void ReportStep(string marker)
    {
        if (!Profile.IsEndTutorial)
            TutorialHandler.Instance.SetOtherStep(marker);
    }

    private static void ShowFailure(HttpResponse reply, Action retry)
    {
        // During the tutorial a 400 is reported and shown, while any other failure, such as a 502,
        // goes to Insist with the retry. Afterwards all failures are just shown.
        if (Profile.IsEndTutorial)
        {
            RequestFailure.Show(reply);
        }
        else if (reply.IsBadRequest)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, $"{reply.ErrorCode}\n{nameof(CraftRequest)}");
            RequestFailure.Show(reply);
        }
        else
        {
            RequestFailure.Insist(reply, retry);
        }
    }

    private void Exchange(List<PlayerClass> given, CraftResponse result)
    {
        ProfileHandler.Instance.ApplyItem(result.cost);
        var made = result.earn?.FirstOrDefault()?.extra_data;
        // Without an earned item or its extra data, made is null, the comparison is false and the
        // general reward popup is used.
        if (Profile.IsEndTutorial && made?.player_type.ToEnum(PlayerType.None) == PlayerType.PRO)
        {
            // The gain is applied first because GetPlayer looks for the new card in the team.
            ProfileHandler.Instance.ApplyItem(result.earn);
            if (Profile.Team.GetPlayer(made.pk) is { } card)
                UiHandler.GoPopup<ShowCraftCard>().Init(given, card);

            // Leaving may raise the tier's offer, which has to queue behind the new card: beneath it, it would be lost unseen.
            GoBack();
        }
        else
        {
            ProfileHandler.Instance.ApplyItem(result.earn, isShowReward: true, isShowPopup: true);
            SpecialHandler.Instance.ToNextFrame(null, GoBack);
        }

        Profile.Team.RemovePlayerPk(given.Select(card => card.Pk));
        UiHandler.MenuController.RefreshAlert();
    }

    private void GoBack()
    {
        // The player may have left while the request ran; going back then would close some other
        // screen.
        if (IsShown)
            UiHandler.MenuController.OnClickBack();
    }
}

/// <summary>
/// The parameter names are the JSON names, so renaming one changes the request.
/// </summary>
public sealed record CraftRequest(string craft_type, List<string> players, CurrencyPostProfile? currency_post);

/// <param name="earn">The new card comes first.</param>
public sealed record CraftResponse(
    [property: JsonRequired] List<ItemResponse>? cost, [property: JsonRequired] List<ItemResponse>? earn, List<UserQuestClass>? quest);

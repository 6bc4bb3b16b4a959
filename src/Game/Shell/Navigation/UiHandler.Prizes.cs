namespace Toranza.Game.Shell;

// The chain for leagues whose prize has not been taken.
public sealed partial class UiHandler
{
    private const int LastRankWithPopup = 4;
    private const float PrizeCheckPause = 0.1f;

    private double lastCheck;

    /// <summary>Whether a finished league waits for its prize; with <paramref name="takePrize"/> its popup opens.</summary>
    public bool HasLeagueEndedPrize(bool takePrize, bool isCheckDaily)
    {
        if (Profile.LeagueRecord.GetIsNotExited() is not { } record)
        {
            if (isCheckDaily)
                CheckDaily();

            return false;
        }

        // While one prize is on its way through the popups the next must wait; its claim runs this check again.
        var isBusy = IsInSequence(GetPopup<LeagueWinPopup>()) || IsInSequence(GetPopup<ExitLeaguePopup>());
        return !takePrize || isBusy || OfferLeaguePrize(record);
    }

    /// <summary>Offers the next unclaimed league prize as soon as that interrupts nothing.</summary>
    public void OfferLeaguePrizeAtRest()
    {
        if (Profile.LeagueRecord.GetIsNotExited() is not null)
            AtRest(() => CheckLeagueEndedHasPrize(null, canTake: true, hasTime: true, isCheckDaily: false));
    }

    /// <summary>The same check, refused with <paramref name="hasTime"/> when it has only just run.</summary>
    public bool CheckLeagueEndedHasPrize(Action<bool>? result, bool canTake, bool hasTime, bool isCheckDaily)
    {
        if (hasTime)
        {
            if (App.Clock.RealTime < lastCheck)
                return false;

            lastCheck = App.Clock.RealTime + PrizeCheckPause;
        }

        var hasPrize = HasLeagueEndedPrize(canTake, isCheckDaily);
        result?.Invoke(hasPrize);
        return hasPrize || result is not null;
    }

    /// <summary>False for a rank so low that its prize is claimed without a popup.</summary>
    private bool OfferLeaguePrize(LeagueRecord record)
    {
        if (record.IsOnPodium)
        {
            GoPopupSafeMode<LeagueWinPopup>().Init(record);
            return true;
        }

        if (record.rank == LastRankWithPopup)
        {
            GoPopupSafeMode<ExitLeaguePopup>().Init(record);
            return true;
        }

        var claim = GetPopup<ExitLeaguePopup>();
        claim.Init(record);
        claim.ExitLeague();
        CheckDaily();
        return false;
    }

    /// <summary>Runs an action once nothing has been open for a moment, such as after a match and all it brought.</summary>
    /// <param name="onTab">Waits, besides, until the player is back on one of the side menu's tabs.</param>
    public void AtRest(Action action, bool onTab = true) => StartRoutine(WaitForRest(action, onTab));

    private IEnumerable<Wait> WaitForRest(Action action, bool onTab)
    {
        // The popups after a match follow one another with short gaps, which are no rest.
        const float RestSeconds = 0.4f;
        for (var rest = 0f; rest < RestSeconds;)
        {
            yield return Wait.Frame;
            var isOnTab = !onTab || lastMenu is { isActiveSideMenu: true };
            var isAtRest = CanShowDisplaying && isOnTab && !Loading.IsRun && !MsgBox.IsShown;
            rest = isAtRest ? rest + App.Clock.RealDelta : 0;
        }

        action();
    }
}

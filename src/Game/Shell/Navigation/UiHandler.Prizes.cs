namespace Toranza.Game.Shell;

// The chain for a season that has ended, and for leagues whose prize has not been taken.
public sealed partial class UiHandler
{
    private const float PrizeCheckPause = 0.1f;

    private double lastCheck;

    /// <summary>The finished season that is being handled.</summary>
    public SeasonItemLeaderBord LastSeason { get; private set; } = new();

    public void CheckSeason(Action openHome)
    {
        var season = MetaHandler.Instance.Season;
        season.GetLastSeason(isCurrent: false, isLoading: false, callback: row =>
        {
            openHome();
            ShowStateSeason(row is null || row.season == 0 || row.season == season.id ? null : row);
        });
    }

    public void ShowStateSeason(SeasonItemLeaderBord? row)
    {
        if (row is null)
        {
            CheckLeagueEndedHasPrize(null, canTake: true, hasTime: true, isCheckDaily: true);
            return;
        }

        // WIRE(EndSeasonPopup): the rest of ShowStateSeason, and TakeEndLeaguePrize.
        LastSeason = row;
    }

    /// <summary>Once the popups are over, has the player choose the cards to keep, if the season still asks for that.</summary>
    public void ResetSeason(SeasonItemLeaderBord row) => SetEndedPopup(() =>
    {
        LastSeason = row;
        if (row.IsExited)
        {
            // WIRE(EndSeasonPopup): TakeEndLeaguePrize();
            return;
        }

        ChangeMenu<SelectCardResetSeason>();
    });

    /// <summary>Whether a finished league waits for its prize; with <paramref name="takePrize"/> its popup opens.</summary>
    public bool HasLeagueEndedPrize(bool takePrize, bool isCheckDaily)
    {
        if (Profile.LeagueRecord.GetIsNotExited() is null)
        {
            if (isCheckDaily)
            {
                CheckDaily();
            }

            return false;
        }

        // WIRE(LeagueWinPopup): with takePrize, the popup or the silent claim by the record's rank.
        return true;
    }

    /// <summary>The same check, refused with <paramref name="hasTime"/> when it has only just run.</summary>
    public bool CheckLeagueEndedHasPrize(Action<bool>? result, bool canTake, bool hasTime, bool isCheckDaily)
    {
        if (hasTime)
        {
            if (App.Clock.RealTime < lastCheck)
            {
                return false;
            }

            lastCheck = App.Clock.RealTime + PrizeCheckPause;
        }

        var hasPrize = HasLeagueEndedPrize(canTake, isCheckDaily);
        result?.Invoke(hasPrize);
        return hasPrize || result is not null;
    }
}

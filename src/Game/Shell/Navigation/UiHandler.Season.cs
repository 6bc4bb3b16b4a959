namespace Toranza.Game.Shell;

// The chain for a season that has ended: its result, the choice of cards to keep, its prize, and then the leagues' prizes.
public sealed partial class UiHandler
{
    private const float PauseAfterSeasonPrize = 0.1f;

    /// <summary>The popup sequence ends between the steps of the chain, and the daily reward must not cut in there.</summary>
    private bool isSettlingSeason;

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

        isSettlingSeason = true;
        var lastSeen = App.Services.Prefs.GetInt(EndSeasonPopup.LastCheckKey, Profile.LastSeason.season);
        if (MetaHandler.Instance.Season.previousId >= lastSeen)
            GoPopupSafeMode<EndSeasonPopup>().Init(row);

        ResetSeason(row);
    }

    /// <summary>Once the popups are over, has the player choose the cards to keep, if the season still asks for that.</summary>
    public void ResetSeason(SeasonItemLeaderBord row) => SetEndedPopup(() =>
    {
        LastSeason = row;
        if (row.IsExited)
        {
            TakeEndLeaguePrize();
            return;
        }

        ChangeMenu<SelectCardResetSeason>();
    });

    /// <summary>Offers the season's prize, if there is one left to take, and then the leagues'.</summary>
    public void TakeEndLeaguePrize()
    {
        var prizes = MetaHandler.Instance.SeasonPrizeClass;
        if (LastSeason.take_prize || !prizes.CanTakePrize(LastSeason.rank))
        {
            FinishSeason();
            return;
        }

        SpecialHandler.Instance.ToNextFrame(() =>
        {
            var offer = GoPopup<GamePlayRewardPopup>(addToCurrent: true);
            offer.Init(SourcePrizeType.Season, prizes.GetSeason(LastSeason.rank)!.earn, isWin: true);
            offer.SetEndAction(() => MetaHandler.Instance.Season.Take(LastSeason.season, ShowSeasonPrize, giveUp: FinishSeason));
        });
    }

    private void ShowSeasonPrize(List<ItemResponse> earn)
    {
        LastSeason.take_prize = true;
        if (earn.Count == 0)
        {
            FinishSeason();
            return;
        }

        var reward = GoPopupSafeMode<ShowReward>(addToCurrent: true);
        reward.Init(earn);
        reward.SetEndAction(() => SpecialHandler.Instance.ToNextTime(FinishSeason, PauseAfterSeasonPrize));
    }

    private void FinishSeason()
    {
        isSettlingSeason = false;
        HasLeagueEndedPrize(takePrize: true, isCheckDaily: true);
        CheckDisplaying();
    }
}

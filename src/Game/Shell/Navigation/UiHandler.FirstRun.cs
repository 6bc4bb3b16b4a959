namespace Toranza.Game.Shell;

// What follows the start-up: the tutorial, or the popups for all that the player has missed since the last visit.
public sealed partial class UiHandler
{
    /// <summary>Accounts up to this version were made before there was a tutorial.</summary>
    private const float LastVersionWithoutTutorial = 0.04f;

    public void Init() => CheckFirstRun(OpenHome);

    public void CheckFirstRun(Action openHome)
    {
        if (IsTutorial())
        {
            openHome();
            TutorialHandler.Instance.Init();
            return;
        }

        if (!Profile.IsEndTutorial && VelmoBackend.Instance.TEST)
        {
            Profile.RequestEndTutorial(_ => Log.Info("Tutorial Ended With Test Mode"));
            Profile.IsEndTutorial = true;
        }

        if (Profile.GameItem.InventoryCollection.Count == 0)
            Profile.Team.AddLogoInventory();

        var ladder = MetaHandler.Instance.DailyRewardClass.PrizeCollection.Count;
        MenuController.TopMenu.previewDailyLogin.IsShown =
            Profile.DailyLogin.step < ladder || Profile.DailyLogin.take_step < ladder;

        // What the last visit ended before showing comes first, as it came first.
        CutOffMatch.ShowIfAny(this);
        OpenPackPopup.ShowIfAny(this);

        var hasLeaguePrize = HasLeagueEndedPrize(takePrize: false, isCheckDaily: false);
        CheckSeason(openHome);
        if (!hasLeaguePrize)
            ProfileHandler.Instance.UserLevelCheck();

        CheckCoachName();
    }

    public bool IsTutorial()
    {
        if (VelmoBackend.Instance.TEST || Profile.IsEndTutorial)
            return false;

        var isOldAccount = float.TryParse(Profile.UserMetaData.CreateVersion, CultureInfo.InvariantCulture, out var version)
            && version <= LastVersionWithoutTutorial;
        return !isOldAccount
            || (Profile.UserMetaData.GamePlayedCount == 0
                && Profile.LeagueClass.id == -1
                && Profile.LeagueRecord.collections.Count == 0);
    }

    /// <summary>Opens the daily reward when a day waits to be taken.</summary>
    public bool CheckDaily()
    {
        if (!Profile.IsEndTutorial || Profile.UserMetaData.LoginCount <= 1 || !Profile.DailyLogin.HasPrize())
            return false;

        SpecialHandler.Instance.ToNextFrame(() =>
        {
            if (!IsInSequence(GetPopup<DailyRewardPopup>()))
                GoPopupSafeMode<DailyRewardPopup>().Init(offersPrize: true);
        });
        return true;
    }

    public bool IsShowCoachName() => Profile.Team.IsNullCoachName && Profile.UserMetaData.GamePlayedCount > 1;

    public void CheckCoachName()
    {
        if (IsShowCoachName())
            GoPopup<CoachNamePopup>().Init();
    }

    private void OpenHome()
    {
        // The frame's first tab is the home screen, so opening the frame opens it: switching to it again would fill it
        // a second time and ask for the league twice. The first time, making, laying out and painting all of it would
        // hold one frame up for a twentieth of a second, so the picture before it stays up while they happen in turn.
        App.Stage.HoldPicture();
        MenuController.Init(isDefault: true);
        Log.Info("The home screen is open.");
    }
}

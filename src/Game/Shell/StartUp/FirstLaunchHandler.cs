using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Toranza.Game.Shell;

/// <summary>Carries the game from the splash through login, configuration, profile and league to the home screen.</summary>
public sealed class FirstLaunchHandler : Node
{
    private const float SplashSeconds = 2;

    // What the configuration may take of a frame, which leaves the rest of it for the loading screen.
    private static readonly TimeSpan ReadingPerFrame = TimeSpan.FromMilliseconds(8);

    // What each run has told of the files set aside before it started, once a run: the settings outlive the scene, which
    // starts again after a long absence.
    private static readonly ConditionalWeakTable<GameSettings, HashSet<string>> toldSetAside = [];

    public static FirstLaunchHandler Instance => App.Scene.Single<FirstLaunchHandler>();

    private static UiHandler Navigator => UiHandler.Instance;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private static EnergyResponse EnergyLimits => VelmoBackend.Instance.RemoteConfig.GetKey<EnergyResponse>("energy");

    public void Launch()
    {
        var settings = VelmoBackend.Instance.Settings;

        // First, since a box about the saved game may end the run, and the next one starts with a settings file that reads.
        if (settings.SettingsSetAsideAs is { } settingsAside && IsUntold(settings, settingsAside))
        {
            SavedGameBox.TellSettingsSetAside(settingsAside, Launch);
            return;
        }

        if (settings.LoginsSetAsideAs is { } loginsAside && IsUntold(settings, loginsAside))
        {
            SavedGameBox.TellLoginsSetAside(loginsAside, Launch);
            return;
        }

        if ((VelmoBackend.Instance.SavedGameTrouble ?? settings.Trouble) is { } trouble)
        {
            SavedGameBox.Tell(trouble);
            return;
        }

        if (settings.SetAsideAs is { } aside && IsUntold(settings, aside.File))
        {
            SavedGameBox.TellSetAside(aside, () =>
            {
                settings.SetAsideTold?.Invoke();
                Launch();
            });
            return;
        }

        Log.Info("Loading begins.");
        MetaHandler.Instance.LoadPlayer();
        if (VelmoBackend.Instance.CurrentUser.IsLogin)
            GetInitialConfig();
        else
            Navigator.ChangeMenu<LoginMenu>();
    }

    private static bool IsUntold(GameSettings settings, string aside) => toldSetAside.GetOrCreateValue(settings).Add(aside);

    /// <summary>Loads the configuration, and goes on with <paramref name="next"/> or else with the profile.</summary>
    public void GetInitialConfig(Action? next = null, bool withLoding = false) =>
        VelmoBackend.Instance.RemoteConfig.GetInitialConfig(withLoading: withLoding, result: reply =>
        {
            void Retry() => RequestFailure.Insist(reply, () => GetInitialConfig(next, withLoding));
            if (reply.IsOk)
                StartRoutine(ReadConfig(next ?? GetProfile, Retry));
            else
                Retry();
        });

    public void ProfileInitilized()
    {
        Navigator.Loading.EndLoading();
        Profile.EnergyFill.Set(EnergyLimits);
        ShopHandler.Instance.SetTimeItem();
    }

    protected override void OnStarted()
    {
        VelmoBackend.Instance.LoginRefused += AskForLogin;
        Navigator.ChangeMenu<SplashMenu>();
        SpecialHandler.Instance.ToNextTime(Launch, SplashSeconds);

        // Told as soon as it is known, rather than when the login menu sends its first request.
        var backend = VelmoBackend.Instance;
        if (backend.Server == Server.Local)
        {
            var address = backend.Settings.LocalServerAddress;
            StartRoutine(Wait.For(address).Then(() =>
            {
                if (address.Exception?.InnerException is SavedGameException failure)
                    SavedGameBox.Tell(failure.Trouble);
            }));
        }
    }

    /// <summary>
    /// Read at once, the configuration would hold one frame of the loading screen for a tenth of a second, so it is read a
    /// few keys a frame.
    /// </summary>
    private static IEnumerable<Wait> ReadConfig(Action next, Action retry)
    {
        var frameStart = Stopwatch.GetTimestamp();
        foreach (var step in ConfigSteps())
        {
            if (!step())
            {
                retry();
                yield break;
            }

            if (Stopwatch.GetElapsedTime(frameStart) > ReadingPerFrame)
            {
                yield return Wait.Frame;
                frameStart = Stopwatch.GetTimestamp();
            }
        }

        next();
    }

    private static IEnumerable<Func<bool>> ConfigSteps() => MetaHandler.Instance.RemoteDataSteps().Append(() =>
        MetaHandler.IsRead("shopData", ShopHandler.Instance.Init) && MetaHandler.IsRead("energy", () =>
        {
            // These two are not needed until the profile is in, but only this step can be repeated when they are unreadable.
            _ = EnergyLimits;
            Navigator.MenuController.TopMenu.SetData();
        }));

    private static void AskForLogin(string code)
    {
        // A club's prizes, match or tutorial would go on above the login menu. A fresh start meets the same refusal without them.
        if (ProfileHandler.Instance.IsLoaded)
        {
            App.Stage.Reload();
            return;
        }

        Navigator.MsgBox.DeActive();
        Navigator.Loading.EndLoading();
        Navigator.ChangeMenu<LoginMenu>();

        // Somebody changed the password, so the player is asked for the new one rather than left to wonder.
        if (code == UnauthorizedResponse.LoginEnded)
        {
            Navigator.MsgBox.Show(
                MSGActionType.Info, "TitleLoginEnded", "LoginEnded", _ => Navigator.GetMenu<LoginMenu>().LoginAccount());
        }
    }

    private static void GoToGame()
    {
        switch (MetaHandler.Instance.VersionClass.CheckHasUpdate())
        {
            case UpdateCheckType.Updated:
                Navigator.Init();
                break;
            case UpdateCheckType.HasUpdate:
                Navigator.GetPopup<NewUpdatePopup>().SetEndAction(Navigator.Init);
                break;
        }
    }

    // A failed load has shown the network box already, and calls back again when it is repeated.
    private void GetProfile() => ProfileHandler.Instance.GetProfile(withLoading: false, result: reply =>
    {
        if (!reply.IsOk)
            return;

        ShopHandler.Instance.CheckAfterProfile();
        Profile.LeagueClass.LoadLeague(isIgnore: true, callback: _ =>
        {
            ProfileInitilized();
            GoToGame();
        });
    });
}

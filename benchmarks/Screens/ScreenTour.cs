/*
 * Drives the game through home, line-up, shop, card reveal and match by tapping its controls,
 * stepping frames and waiting for screens to appear. The Open methods bring a screen up and the
 * others work on it, so that ScreenBenchmark can time the two apart. They depend on the state the
 * step before left: OpenShop goes back from the line-up, WatchReveal needs the open reveal, and
 * LeaveMatch needs a running match. Reload and CountHeldScenes work as a pair to find scenes that
 * outlive their replacement.
 */
using Toranza.Engine;
using Toranza.Game.Account;
using Toranza.Game.Economy;
using Toranza.Game.Look;
using Toranza.Game.Match;
using Toranza.Game.Shell;
using Toranza.Game.Team;

namespace Toranza.Benchmarks;

/// <summary>A player's way through the screens that are timed.</summary>
internal sealed class ScreenTour
{
    private const int TimedFrames = 600;
    private const float ScrollUnitsPerFrame = 40;
    private const float MatchSeconds = 30;

    private readonly TimedGame game;
    private readonly List<WeakReference<Scene>> reloadedScenes = [];

    public ScreenTour(TimedGame game)
    {
        this.game = game;
        var prefs = game.Platform.Prefs;
        prefs.SetString(CompositionMenu.TutorialKey, bool.FalseString);
        prefs.SetInt(ItemOfferIcon.IntroductionKey, 0);
    }

    /// <summary>
    /// Looked up on each use, because a reference kept across Reload could point into the old scene
    /// and hold it in memory.
    /// </summary>
    private static UiHandler Navigator => UiHandler.Instance;

    public void AwaitHome() => game.WaitUntil(() => Navigator.MenuController.IsShownInTree);

    /// <summary>At rest the home screen paints next to nothing, so every frame is made to paint all of it.</summary>
    public void RepaintHome() => EachFrame(_ => game.Stage.Resize(game.Stage.Viewport.Width, game.Stage.Viewport.Height));

    public void OpenLineUp()
    {
        OpenTab(NameMenu.MyTeam);
        game.TapText("HubSquad");
        game.WaitFor<CompositionMenu>();
        game.Pass(1);
    }

    public void ScrollLineUp() => Scroll(game.Get<CompositionMenu>());

    public void OpenShop()
    {
        game.PressBack();
        game.Settle();
        OpenTab(NameMenu.Shop);
    }

    public void ScrollShop() => Scroll(game.Get<ShopMenu>());

    public void OpenReveal()
    {
        // Needs a club with at least one card, which SavedClub provides.
        var card = ProfileHandler.Instance.Profile.Team.PlayerCollection[0];
        // Going through Change adds the time of building the popup to the next frame's figure.
        game.Change(() => Navigator.GoPopup<OpenNewCard>().Init(card.Pk));
        game.Pass(1);
    }

    public void WatchReveal()
    {
        var reveal = game.Get<OpenNewCard>();
        game.WaitUntil(() => reveal.IsFinished);
        game.Tap(reveal.SkipButton);
    }

    public void OpenMatch()
    {
        OpenTab(NameMenu.Main);
        game.Tap(game.Get<LogisticGame>().PlayButton);
        var versus = game.WaitFor<PreMatchMenu>();
        // Taps every three frames for as long as the menu shows, so the number of pages need not
        // be known.
        while (versus.IsShown)
        {
            game.Tap(versus.NextButton);
            game.Step(3);
        }

        game.WaitUntil(() => Navigator.GameRoot.IsRunning);
        game.Pass(1);
    }

    public void WatchMatch()
    {
        game.Tap(Navigator.GameRoot.SpeedButton);
        game.Tap(Navigator.GameRoot.SpeedButton);
        game.Pass(MatchSeconds);
    }

    public void LeaveMatch()
    {
        game.Tap(Navigator.GameRoot.Skip);
        game.Tap<EndMatchPopup>(popup => popup.ContinueButton);
        game.Settle();
        // Several popups may follow a match. Each is closed by its dialog's close button if that
        // is shown, otherwise by the last text button found in it.
        while (Navigator.IsMatchOnScreen)
        {
            var popup = Navigator.GetCurrentPopup()!;
            game.Tap(popup.Find<Dialog>()?.CloseButton is { IsShown: true } close ? close : popup.FindAll<TextButton>()[^1]);
            game.Settle();
        }

        DismissPopups();
    }

    public void PlayShortMatch()
    {
        OpenMatch();
        LeaveMatch();
    }

    public void Reload()
    {
        // Must come before the reload, after which the stage holds the new scene. The reference is
        // weak, so this list doesn't itself keep the old one alive.
        reloadedScenes.Add(new(game.Stage.Scene));
        game.Stage.Reload();
        game.Step();
        AwaitHome();
        game.Settle();
    }

    /// <summary>The scenes that reloads replaced and that something still keeps alive, after a full collection.</summary>
    public int CountHeldScenes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalisers released after the first.
        GC.Collect();
        return reloadedScenes.Count(scene => scene.TryGetTarget(out _));
    }

    // Offers, level-ups and the like turn up between matches.
    private void DismissPopups()
    {
        while (Navigator.ActivePopup())
        {
            Navigator.ResetPopup();
            game.Settle();
        }
    }

    private void OpenTab(NameMenu tab)
    {
        game.Tap(Navigator.MenuController.GetSideMenu(tab));
        game.Settle();
    }

    /// <summary>Runs every list of a screen back and forth at once, as fast as a hard flick.</summary>
    private void Scroll(Node screen) => EachFrame(frame =>
    {
        foreach (var list in screen.FindAll<ScrollView>().Where(list => list is { IsShownInTree: true, Range: > 0 }))
            list.Position = list.Range - Math.Abs((frame * ScrollUnitsPerFrame % (2 * list.Range)) - list.Range);
    });

    private void EachFrame(Action<int> change)
    {
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            // The change is timed as input and the step that follows adds it to its own frame, so
            // both count.
            game.Change(() => change(frame));
            game.Step();
        }
    }
}

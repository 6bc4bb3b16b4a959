namespace Toranza.Journeys;

public abstract partial class Journey
{
    /// <summary>Opens the play tab, waits for an opponent and returns its id.</summary>
    protected string OpenFinder()
    {
        OpenTab(NameMenu.Main);
        var finder = Game.Get<LogisticGame>();
        Game.WaitUntil(() => finder.Opponent is not null);
        return finder.Opponent!.Team.Id;
    }

    protected void PlayFriendly()
    {
        OpenFinder();
        Game.Tap(Game.Get<LogisticGame>().PlayButton);
        PlayMatchThrough();
    }

    /// <summary>Plays a match from its versus screen until the menus are back. Popups that come after that stay open.</summary>
    protected void PlayMatchThrough()
    {
        EnterCourt();
        Game.Tap(Navigator.GameRoot.Skip);
        CloseResults();
    }

    /// <summary>Presses the button of the versus screen until the viewer runs.</summary>
    protected void EnterCourt()
    {
        var versus = Game.WaitFor<PreMatchMenu>();
        for (var presses = 0; presses < 3 && versus.IsShown; presses++)
        {
            Game.Tap(versus.NextButton);
            Game.Step(3);
        }

        Game.WaitUntil(() => Navigator.GameRoot.IsRunning);
    }

    /// <summary>Closes the statistics, and the rewards and the morale changes where there are any.</summary>
    protected void CloseResults()
    {
        Game.Tap<EndMatchPopup>(popup => popup.ContinueButton);
        Game.Settle();
        CloseTheResultsLeft();
    }

    /// <summary>Closes the popups that follow the results, each with its close button or else its last button.</summary>
    protected void CloseTheResultsLeft()
    {
        while (Navigator.IsMatchOnScreen)
        {
            var popup = Navigator.GetCurrentPopup()!;
            Game.Tap(popup.Find<Dialog>()?.CloseButton is { IsShown: true } close ? close : popup.FindAll<TextButton>()[^1]);
            Game.Settle();
        }
    }
}

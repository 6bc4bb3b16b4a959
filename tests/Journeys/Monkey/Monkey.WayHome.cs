namespace Toranza.Journeys;

internal sealed partial class Monkey
{
    private const int MostMovesHome = 1500;

    /// <summary>
    /// Mends the network and finds the home screen by taps and Escape, typing only where a field has the keyboard. A tutorial
    /// is played to its end on the way.
    /// </summary>
    public void GoHome()
    {
        network.FaultShare = 0;
        inputsToLinger = 0;
        tapCounts.Clear();
        Note("going home");
        for (var moves = 0; !IsAtHome(); moves++)
        {
            if (moves == MostMovesHome)
            {
                game.Stage.Resize(1280, 720);
                throw game.Failure($"There is no way home (tutorial step: {TutorialHandler.Instance.nameStep}).");
            }

            MoveHomewards(moves);
            Wait(network.IsIdle ? 0.6f : 4);
        }
    }

    private void MoveHomewards(int moves)
    {
        // Escape alone leads out of nearly everything, so it gets several tries for each tap.
        const int MovesPerTap = 3;
        if (Input.Focus is TextInput && random.OneIn(2))
            Type(SoundTexts[0], replaces: true);
        else if (SeasonChoice() is { } point)
            Tap("choose the season's cards", point);
        else if (ProfileHandler.Instance.Profile.IsEndTutorial && moves % MovesPerTap != MovesPerTap - 1)
            Escape();
        else
            TapControl();
    }

    // Chance alone takes too long to keep exactly as many cards as a season allows.
    private Vector2? SeasonChoice()
    {
        var menu = Navigator.GetLastMenu<SelectCardResetSeason>();
        var wanted = menu?.FindAll<Label>().FindAll(label => label.BoundKey == (menu.CanConfirm ? "Confirm" : "KeepCard"));
        return wanted?.Select(game.PointOn).FirstOrDefault(point => point is not null);
    }

    // Home must also be in working order: nothing left over holds back the notices or covers the side menu.
    private bool IsAtHome() =>
        network.IsIdle
        && ProfileHandler.Instance.Profile.IsEndTutorial
        && Navigator.IsLastMenu(NameMenu.League)
        && Navigator.CanShowDisplaying
        && Screens().SequenceEqual([nameof(League)])
        && game.CanReach(Navigator.MenuController.GetSideMenu(NameMenu.Main));
}

using Toranza.LocalServer.Hosting;

namespace Toranza.Journeys;

public abstract partial class Journey
{
    protected static TutorialHandler Guide => TutorialHandler.Instance;

    /// <summary>Starts a new club with all its tutorials ahead, as <paramref name="prepare"/> leaves it.</summary>
    protected void StartAsNewcomer(Action<Call>? prepare = null)
    {
        SignUp(isNewcomer: true);
        OnServer(prepare ?? (_ => { }));
        Restart();
    }

    /// <summary>
    /// Plays the main tutorial by tapping only what it points at, until a step waits for the player or to the end. That leaves
    /// the season's rules open.
    /// </summary>
    protected void PlayTutorial(string? until = null)
    {
        const int MostMoves = 40;
        for (var moves = 0; !Profile.IsEndTutorial; moves++)
        {
            Assert.True(moves < MostMoves, $"The tutorial is stuck at {Guide.nameStep}.");
            var move = AwaitTutorialMove();
            if (Guide.nameStep == until)
                return;

            move();
        }

        Assert.Null(until);
    }

    /// <summary>Waits until the tutorial needs the player, and gives what he does then.</summary>
    protected Action AwaitTutorialMove()
    {
        var wasOver = Profile.IsEndTutorial;
        Game.WaitUntil(() => Profile.IsEndTutorial != wasOver || NextTutorialMove() is not null, what: Guide.nameStep);
        return NextTutorialMove() ?? Game.Settle;
    }

    private Action? NextTutorialMove()
    {
        if (Guide.canClickOnMask)
            return () => Game.Tap(Guide.unMask);

        if (Guide.dialogHandler.ContinueButton.IsShownInTree)
            return () => Game.Tap(Guide.dialogHandler.ContinueButton);

        return Game.Shown<BasePopup>().FindLast(popup => popup is { IsOpen: true, IsRunAnim: false }) switch
        {
            _ when Navigator.Loading.IsRun || Navigator.MsgBox.IsShown => null,
            FirstNamePopup popup => () => GiveName(popup),
            OpenPackPopup or ShowReward => TakeReward,
            _ => null,
        };
    }

    private void GiveName(NamePopup popup)
    {
        Game.Type(popup.inputName, popup is TeamNamePopup ? ClubName : CoachName);
        Game.Tap(popup.ConfirmButton);
    }
}

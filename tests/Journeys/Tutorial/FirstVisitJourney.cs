/*
 * Plays the guides that come with the first visit to a menu, and checks what is left once they
 * have been gone through. VisitTwice deletes the stored key so that the menu counts as unseen,
 * makes the guide's moves, then visits again and expects no dialog. The journeys with a body of
 * their own look at where a guide's moves lead: to an arranged line-up, or out of a running match.
 */
namespace Toranza.Journeys;

public class FirstVisitJourney : Journey
{
    [Fact]
    public void The_coach_tasks_are_explained_once() =>
        VisitTwice<CoachTaskMenu, PreviewCoachTask>(NameMenu.Training, CoachTaskMenu.TutorialKey, 1);

    [Fact]
    public void The_line_up_is_explained_once() =>
        VisitTwice<CompositionMenu, PreviewComposition>(NameMenu.MyTeam, CompositionMenu.TutorialKey, 4);

    [Fact]
    public void The_press_that_the_line_up_guide_asks_for_at_its_end_arranges_the_line_up()
    {
        StartAtHome();
        Platform.Services.Prefs.Delete(CompositionMenu.TutorialKey);
        OpenTab(NameMenu.MyTeam);
        Game.Tap<PreviewComposition>(tile => tile.Find<Label>()!);
        var editor = Game.WaitFor<CompositionMenu>();
        List<Button> pressed = [];
        // Listened to before the guide's first move, so that any other button the moves set off
        // would show up beside AutoButton.
        editor.FindAll<Button>().ForEach(button => button.Clicked += () => pressed.Add(button));

        for (var step = 0; step < 4; step++)
            AwaitTutorialMove()();
        Game.Settle();

        Assert.Equal([editor.AutoButton], pressed);
        Assert.True(editor.HasUnsentChanges);
        Assert.Empty(Game.Shown<DialogHandler>());
    }

    [Fact]
    public void The_skip_hint_leads_out_of_a_match()
    {
        Settings = Settings with { Debug = true };
        StartAtHome();
        OpenTab(NameMenu.Main);
        Game.Tap<MainMenu>(menu => menu.LogisticGame.PlayButton);
        EnterCourt();
        Game.WaitUntil(() => Game.CanReach(Navigator.GameRoot.Skip));

        Game.TapText("Skip hint");
        var move = AwaitTutorialMove();
        Game.Snapshot("tutorial/skip-hint");
        move();

        Assert.False(Navigator.GameRoot.IsRunning);
        CloseResults();
    }

    private void VisitTwice<TMenu, TTile>(NameMenu tab, string key, int steps)
        where TMenu : BaseMenu
        where TTile : Node
    {
        StartAtHome();
        Platform.Services.Prefs.Delete(key);
        OpenTab(tab);
        Game.Tap<TTile>(tile => tile.Find<Label>()!);
        for (var step = 0; step < steps; step++)
        {
            var move = AwaitTutorialMove();
            Game.Pass(0.5f);
            // Back is pressed while the step still waits for its move, and must not leave the
            // menu.
            Game.PressBack();
            Assert.True(Navigator.IsLastMenu<TMenu>());
            Game.Snapshot($"tutorial/{Guide.nameStep}");
            move();
        }

        Game.PressBack();
        Game.Tap<TTile>(tile => tile.Find<Label>()!);
        Game.WaitFor<TMenu>();
        // A second of game time lets a guide that is about to appear do so; without it the check
        // for no dialog could pass too early.
        Game.Pass(1);
        Assert.Empty(Game.Shown<DialogHandler>());
    }
}

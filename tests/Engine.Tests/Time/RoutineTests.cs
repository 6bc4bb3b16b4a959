/*
 * Checks in which frame routines and awaited tasks go on, by stepping the game by hand and
 * comparing the notes that the steps leave behind.
 */
namespace Toranza.Engine.Tests;

public class RoutineTests : SceneTest
{
    [Fact]
    public void A_routine_starts_at_once_nests_and_waits_for_frames()
    {
        IEnumerable<Wait> Steps()
        {
            Notes.Add("first");
            yield return Wait.For(Wait.EndOfFrame.Then(Note("end1")));
            yield return Wait.For(Wait.EndOfFrame.Then(Note("end2")));
            yield return Wait.Frame;
            Notes.Add("frame3");
        }

        Root.StartRoutine(Steps());

        // The first check comes before any step, so "first" must be noted by StartRoutine itself;
        // each later note takes one frame.
        foreach (var expected in (string[])["first", "end1", "end2", "frame3"])
        {
            Expect(expected);
            Game.Step();
        }
    }

    [Fact]
    public void Game_time_follows_the_scale_and_real_time_does_not()
    {
        Root.StartRoutine(Wait.Seconds(1).Then(Note("game")));
        Root.StartRoutine(Wait.RealSeconds(1).Then(Note("real")));

        App.Clock.TimeScale = 0;
        Game.Pass(2);
        Expect("real");

        // At scale 4, 0.3 real seconds are 1.2 seconds of game time, enough for the wait of 1 that
        // stood still at scale 0.
        App.Clock.TimeScale = 4;
        Game.Pass(0.3f);
        Expect("game");
    }

    [Fact]
    public void Hiding_a_parent_stops_a_routine_for_good()
    {
        var child = new Node();
        var parent = Add(new Node(child));
        child.StartRoutine(Wait.Frame.Then(Note("stopped")));

        parent.IsShown = false;
        // A routine started under a hidden parent is dropped, not kept until the parent is shown
        // again.
        child.StartRoutine(Wait.Frame.Then(Note("never started")));
        parent.IsShown = true;
        Game.Step(3);

        Expect("");
    }

    [Fact]
    public void A_finished_task_is_still_not_delivered_in_the_frame_that_asked()
    {
        App.Scene.Await(Task.FromResult("done"), Notes.Add);

        Game.Step();
        Expect("");
        Game.Step();
        Expect("done");
    }
}

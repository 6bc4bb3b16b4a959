/*
 * Pins down the order in which nodes are created, shown, started and hidden, and what survives a
 * failing step, a reload or a shorter list of rows. Witness nodes write each of their callbacks to
 * the shared notes, and Expect compares and clears them, so every check covers only what happened
 * since the last one. Creating and showing happen as nodes are added or shown, while starting
 * waits for the next step.
 */
namespace Toranza.Engine.Tests;

public class LifecycleTests : SceneTest
{
    [Fact]
    public void Everything_is_created_before_anything_starts_and_hidden_nodes_wait_for_their_first_showing()
    {
        var late = new Witness("late", Notes).Hidden();
        var parent = Add(new Witness("a", Notes).With(new Witness("b", Notes), late));
        Game.Step();
        Expect("a:created a:shown b:created b:shown a:started b:started");

        parent.IsShown = false;
        late.IsShown = true;
        // Hiding is noted at once, without a step. The late node stays silent although it is now
        // shown itself, because its parent is hidden.
        Expect("a:hidden b:hidden");

        parent.IsShown = true;
        Game.Step();
        // The first two nodes are only shown again, not created or started twice; the late one
        // goes through all three stages.
        Expect("a:shown b:shown late:created late:shown late:started");
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        Game.ExpectError("broken");
        Add(new Witness("a", Notes) { Failure = new InvalidOperationException("broken") });
        Add(new Witness("b", Notes));
        // Drops the notes on creating and showing, which are already there, so that only the step
        // itself is checked.
        Notes.Clear();

        Game.Step();

        Expect("a:started b:started");
        Assert.Contains(Game.LogLines, line => line.Stack.Contains("OnStarted"));
    }

    [Fact]
    public void A_reload_drops_routines_animations_and_answers_without_hiding_anything()
    {
        var node = Add(new Witness("a", Notes));
        var answer = Game.Platform.Http.Hold("/late");
        // Fetched before the reload, since the scene and its lifetime are replaced by it.
        var lifetime = App.Scene.Lifetime;
        node.StartRoutine(Wait.Seconds(0.5f).Then(Note("routine")));
        node.After(0.5f, Note("animation"));
        App.Scene.Await(answer.Task, _ => Notes.Add("answer"));
        Game.Step();
        Notes.Clear();

        Game.Stage.Reload();
        Game.Step();
        // The answer arrives only after the reload, and Pass then runs beyond the half second of
        // the routine and the animation, so each of them would have left a note by now.
        answer.SetResult(HttpResult.NoAnswer);
        Game.Pass(1);

        // Empty notes also prove that the reload did not call OnHidden on the node.
        Expect("");
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(App.Scene.FindAll<Witness>());
    }

    [Fact]
    public void Rows_are_reused_and_spare_ones_hidden()
    {
        var rows = new Rows<Label>(Add(new Column()), () => new Label());

        rows.Show(["a", "b", "c"], (row, text) => row.Text = text);
        rows.Show(["d"], (row, text) => row.Text = text);

        Assert.Equal(["d"], Game.Shown<Label>().Select(row => row.Text));
        // All three rows stay children of the column; the first is filled again and the other two
        // are hidden.
        Assert.Equal(3, rows.Parent.Children.Count);
    }

    private sealed class Witness(string name, List<string> notes) : Node
    {
        public Exception? Failure { get; init; }

        protected override void OnCreated() => notes.Add($"{name}:created");

        protected override void OnShown() => notes.Add($"{name}:shown");

        protected override void OnHidden() => notes.Add($"{name}:hidden");

        protected override void OnStarted()
        {
            // Noted before the exception, so the failing node still appears in the notes.
            notes.Add($"{name}:started");
            if (Failure is not null)
                throw Failure;
        }
    }
}

/*
 * Checks where animations stand after a given time and in which order their callbacks run.
 * Callbacks write notes, and each Expect compares the notes made since the one before it.
 */
namespace Toranza.Engine.Tests;

public class AnimationTests : SceneTest
{
    [Fact]
    public void The_origin_applies_at_once_and_a_hidden_node_lands_exactly()
    {
        var node = Add(new Node().Hidden());
        // Near a million a float moves in steps of 0.0625, so a value calculated from that start
        // could miss 0.1. The exact comparison below holds only if the end value itself is set.
        node.MoveXTo(0.1f, 0.37f, Ease.OutBack).From(1e6f).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("complete"));

        Game.Pass(0.4f);
        // The delay of 0.5 s still runs here, yet the origin already shows and nothing has
        // started.
        Assert.Equal(1e6f, node.Offset.X);
        Expect("");

        Game.Pass(0.6f);
        Assert.Equal(0.1f, node.Offset.X);
        Expect("start complete");
    }

    [Theory]
    [InlineData(false, 50, "end")]
    [InlineData(true, 100, "complete end")]
    public void Stopping_stays_put_and_finishing_jumps_to_the_end(bool finishes, float x, string notes)
    {
        Root.MoveXTo(100, 1, Ease.Linear).OnComplete(Note("complete")).OnEnd(Note("end"));
        // Thirty frames are half of the one second, so a linear move to 100 stands at 50.
        Game.Step(30);

        (finishes ? (Action)Root.FinishAnimations : Root.StopAnimations)();
        Game.Pass(1);

        Assert.Equal(x, Root.Offset.X, 0.01f);
        Expect(notes);
    }

    [Fact]
    public void A_sequence_plays_in_order_even_within_one_frame_and_again_when_it_loops()
    {
        Root.Timeline()
            .Then(Root.MoveXTo(10, 0.1f).OnComplete(Note("move")))
            .Also(Root.FadeTo(0, 0.05f).OnComplete(Note("fade")))
            .Pause(0.02f)
            .Then(Note("call"))
            .Loop(2)
            .OnComplete(Note("done"));

        // A round lasts 0.12 s, the longer move plus the pause, so the first has just ended. Its
        // fade takes 0.05 s and ends before the move.
        Game.Pass(0.13f);
        Expect("fade move call");
        // The leap covers the whole second round in one frame, where the notes follow the order in
        // which the steps were added: move before fade.
        Game.Skip(TimeSpan.FromSeconds(1));
        Expect("move fade call done");
    }

    [Fact]
    public void Yoyos_punches_and_jumps_end_where_they_should_and_no_duration_takes_a_frame()
    {
        var (yoyo, punch, jump) = (Add(new Node()), Add(new Node()), Add(new Node()));
        yoyo.RotateTo(90, 0.2f).Yoyo(2);
        punch.Punch(0.5f, 0.4f);
        jump.JumpTo(new Vector2(100, 0), height: 40, jumps: 1, 0.4f);
        Root.FadeTo(0.5f, float.NaN).OnComplete(Note("at once"));

        // Twelve frames are 0.2 s: the end of the yoyo's first leg and the top of the jump.
        Game.Step(12);
        Expect("at once");
        Assert.Equal(90, yoyo.Rotation, 1f);
        Assert.Equal(40, jump.Offset.Y, 0.1f);

        Game.Pass(0.3f);
        Assert.Equal((0, Vector2.One, new Vector2(100, 0)), (yoyo.Rotation, punch.Scale, jump.Offset));
    }
}

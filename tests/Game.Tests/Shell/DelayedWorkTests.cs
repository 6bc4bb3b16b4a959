/*
 * Covers work put off to a later frame or time, the time a toast stays on screen, and the marking
 * of errors logged during the tutorial.
 */
namespace Toranza.Game.Tests.Shell;

public class DelayedWorkTests : GameTest
{
    [Fact]
    public void Each_action_takes_a_frame_and_cancelled_work_never_runs()
    {
        var done = "";
        var later = SpecialHandler.Instance;
        // The null between the two actions uses up a step, so only the first has run after two
        // frames.
        later.ToNextFrame(() => done += "a", null, () => done += "b");
        later.ToNextTime(() => done += "c", 0.2f);
        // Due after 0.1 seconds, this would show up within the 0.3 seconds below if cancelling
        // failed.
        later.KillCoroutine(later.ToNextTime(() => done += "x", 0.1f), null);

        Game.Step(frames: 2);
        Assert.Equal("a", done);
        Game.Pass(0.3f);
        Assert.Equal("abc", done);
    }

    [Fact]
    public void A_second_toast_gets_its_own_time_on_screen()
    {
        ExtensionMethods.ShowAndroidToast("یک");
        Game.Pass(1.5f);
        ExtensionMethods.ShowAndroidToast("شناسه کپی شد");
        // Three seconds after the first toast and 1.5 after the second, the second must still be
        // there, so it cannot be living on the first one's time.
        Game.Pass(1.5f);
        Game.Snapshot("toast");
        Assert.True(Game.Shows("شناسه کپی شد"));

        Game.WaitUntilGone<Toast>(seconds: 1);
    }

    [Fact]
    public void Logged_failures_reach_analytics_marked_while_the_tutorial_runs()
    {
        Game.ExpectError("");
        Log.Error("early");
        // Only from here on is a club with an unfinished tutorial loaded, so the earlier error
        // carries no mark.
        LoadClub(club => club["profile"]!["is_end_tutorial"] = false);
        Log.Warning("harmless");
        Log.Error("late");

        Assert.Equal(["early", "Bug Tutorial:late"], ReportedErrors.Select(text => text.Split("  stackTrace:")[0]));
    }
}

/*
 * Checks what reaches the error reports: logged errors, and texts that ToEnum cannot turn into a
 * value.
 */
namespace Toranza.Game.Tests.Shell;

public class AnalyticsTests : GameTest
{
    [Fact]
    public void Logged_errors_are_reported_and_marked_during_the_tutorial()
    {
        Game.ExpectError("Broken");
        Log.Warning("Odd");
        Log.Error("Broken early");
        LoadClub();
        Profile.IsEndTutorial = false;
        Log.Error("Broken late");

        // The warning is missing, and the mark depends on the tutorial's state when the error is
        // logged. The stack trace is cut off before comparing.
        Assert.Equal(["Broken early", "Bug Tutorial:Broken late"], ReportedErrors.Select(text => text.Split("  stackTrace:")[0]));
    }

    /// <summary>
    /// A number counts as a name if the enum defines it, so 3 gives Gold. An empty text takes the
    /// default without a report, while wrong case or an undefined number takes it and is reported.
    /// </summary>
    [Theory]
    [InlineData("Gold", PlayerRarity.Gold, 0)]
    [InlineData("3", PlayerRarity.Gold, 0)]
    [InlineData("", PlayerRarity.Bronze, 0)]
    [InlineData("gold", PlayerRarity.Bronze, 1)]
    [InlineData("4748647", PlayerRarity.Bronze, 1)]
    [InlineData("-1", PlayerRarity.Bronze, 1)]
    public void Only_a_name_that_is_unknown_is_reported(string text, PlayerRarity expected, int reports)
    {
        Assert.Equal(expected, text.ToEnum(PlayerRarity.Bronze));
        Assert.Equal(reports, ReportedErrors.Count());
    }
}

/*
 * Checks what greets a player on arrival: the tutorial, the daily reward and the question for the
 * coach's name. Each test writes account state straight into the Profile that LoadClub prepared,
 * asks UiHandler for one decision, and compares the answer or the popup shown with the last value
 * of its row.
 */
namespace Toranza.Game.Tests.Shell;

public class FirstRunTests : GameTest
{
    public FirstRunTests() => LoadClub();

    private static UiHandler Navigator => UiHandler.Instance;

    [Theory]
    [InlineData("0.03", false, 0, false, false, true)]
    [InlineData("0.03", false, 1, false, false, false)]
    [InlineData("0.03", false, 0, true, false, false)]
    [InlineData("0.03", false, 0, false, true, false)]
    [InlineData("0.04", true, 0, false, false, false)]
    [InlineData("0.05", false, 9, true, true, true)]
    [InlineData("0.05", true, 0, false, false, false)]
    public void The_tutorial_runs_for_a_new_account_and_for_an_untouched_one_from_before_it_existed(
        string createdWith, bool hasEnded, int played, bool inLeague, bool hasRecord, bool runs)
    {
        Profile.UserMetaData.CreateVersion = createdWith;
        Profile.UserMetaData.GamePlayedCount = played;
        Profile.IsEndTutorial = hasEnded;
        // For version 0.03 one sign of use is enough to rule the tutorial out: a match played, a
        // league id other than NoLeague, or a league record. The 0.05 row has all three and still
        // runs it.
        Profile.LeagueClass.id = inLeague ? 7 : LeagueClass.NoLeague;
        Profile.LeagueRecord.collections = hasRecord ? [new LeagueRecord { id = 3, rank = 5, exited = true }] : [];

        Assert.Equal(runs, Navigator.IsTutorial());
    }

    [Theory]
    [InlineData(1, 3, 2, false)]
    [InlineData(4, 3, 3, false)]
    [InlineData(4, 3, 2, true)]
    public void The_daily_reward_opens_for_a_waiting_day_but_never_on_the_first_login(int logins, int step, int taken, bool opens)
    {
        Profile.UserMetaData.LoginCount = logins;
        (Profile.DailyLogin.step, Profile.DailyLogin.take_step) = (step, taken);

        // The answer comes back at once, but the popup is looked for after Settle. With step 3 and
        // take_step 2 a day is waiting; with 3 and 3 none is.
        Assert.Equal(opens, Navigator.CheckDaily());
        Game.Settle();

        Assert.Equal(opens, Game.Get<DailyRewardPopup>().IsShown);
    }

    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(null, 2, true)]
    [InlineData("", 2, true)]
    [InlineData("آرش", 5, false)]
    public void The_coach_is_asked_for_a_name_from_the_second_match_on(string? coachName, int played, bool asks)
    {
        Profile.Team.CoachName = coachName;
        Profile.UserMetaData.GamePlayedCount = played;

        Navigator.CheckCoachName();
        Game.Settle();

        Assert.Equal(asks, Game.Get<CoachNamePopup>().IsShown);
    }
}

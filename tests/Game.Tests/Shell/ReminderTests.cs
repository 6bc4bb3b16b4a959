/*
 * Checks the reminders scheduled on the device when the player leaves the game. The constructor
 * puts the club in a league that ends in two hours, each test changes that state, and Leave pauses
 * the game and returns what was scheduled as channel and seconds from now. The last test checks
 * the choice of the fixture still to be played.
 */
using Toranza.Game.Tests.League;

namespace Toranza.Game.Tests.Shell;

public class ReminderTests : GameTest
{
    private const int Day = 86_400;

    public ReminderTests()
    {
        LoadClub();
        Profile.LeagueClass = new LeagueClass { id = 1, end_date = Now + 7200 };
    }

    [Fact]
    public void Leaving_schedules_the_league_the_energy_and_the_tasks_and_returning_withdraws_them()
    {
        var player = Profile.Team.PlayerCollection[0];
        Profile.EnergyFill = new EnergyFill { count = 3, max = 5, lenSecound = 600, lastunix = Now - 100 };
        Profile.Coache.ActiveCoach!.Tasks.Add(new CoacheTask { pk = int.Parse(player.Pk), unix = Now + 300 });

        // Energy lacks 2 of 5 at 600 seconds apiece, and 100 seconds have gone by: 2 * 600 - 100 =
        // 1100.
        Assert.Equal([("League", 7200), ("Other", 1100), ("Other", 300)], Leave());
        Assert.Equal($"تراپی {player.Name} به پایان رسید!", Platform.Notifier.Scheduled[^1].Title);

        Game.Stage.SetPaused(false);
        Assert.Empty(Platform.Notifier.Scheduled);
    }

    [Fact]
    public void A_club_without_a_league_is_asked_to_join_and_one_whose_league_is_over_is_not()
    {
        Profile.LeagueClass.end_date = Now - 1;
        Assert.Empty(Leave());

        Profile.LeagueClass.id = -1;
        Assert.Equal([3, 2 * Day, 4 * Day, 6 * Day, 10 * Day], Leave().Select(reminder => reminder.Seconds));
    }

    [Fact]
    public void A_state_that_cannot_be_read_gives_the_plain_invitations_and_the_tutorial_gives_nothing()
    {
        Profile.Coache.ActiveCoach!.Tasks.Add(new CoacheTask { pk = -5, unix = Now + 300 });
        // One unreadable task replaces the whole set: even the league reminder at 7200 gives way
        // to the plain invitations.
        Assert.Equal([("Return", 3), ("Return", Day), ("Return", 3 * Day), ("Return", 7 * Day)], Leave());

        Profile.IsEndTutorial = false;
        Assert.Empty(Leave());
        Assert.Equal(["Return", "League", "Other"], Platform.Notifier.Channels.Keys);
    }

    [Fact]
    public void The_last_fixture_is_the_latest_of_those_the_player_has_yet_to_play()
    {
        Assert.Null(NotificationHandler.GetLastLeague());
        var me = Backend.CurrentUser.UserId;
        // Match 1 carries "HHH" and drops out. Of the other two, 3 is the later, and it counts
        // although the player is named second.
        Profile.LeagueClass.matches =
            [Fixtures.Match(1, me, "B", "HHH"), Fixtures.Match(2, me, "C"), Fixtures.Match(3, "D", me)];

        Assert.Equal((3, false), (NotificationHandler.GetLastLeague()!.id, NotificationHandler.HasNextMatch(3)));
    }

    private List<(string Channel, int Seconds)> Leave()
    {
        // Resuming first withdraws what an earlier call scheduled, so a test can leave more than
        // once.
        Game.Stage.SetPaused(false);
        Game.Stage.SetPaused(true);
        var now = Platform.Time.GetUtcNow();
        return [.. Platform.Notifier.Scheduled.Select(sent => (sent.Channel, (int)(sent.FireTime - now).TotalSeconds))];
    }
}

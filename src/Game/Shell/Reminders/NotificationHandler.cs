namespace Toranza.Game.Shell;

/// <summary>
/// Calls an absent player back. No frame runs while he is away, so the whole schedule is handed over as he leaves, and
/// withdrawn when he returns.
/// </summary>
public sealed class NotificationHandler : Node
{
    public const string ID_RETURN = "Return";
    public const string ID_LEAGUE = "League";
    public const string ID_OTHER = "Other";

    private static readonly int[] JoinReminderDays = [2, 4, 6, 10];

    private static readonly NotificationChannel[] Channels =
    [
        new(ID_RETURN, "Return Channel", "Call For Back To Game Notifications", NotificationImportance.Default),
        new(ID_LEAGUE, "League Channel", "Call For League Notifications", NotificationImportance.High),
        new(ID_OTHER, "Other Channel", "Call Other Notifications", NotificationImportance.Default),
    ];

    private bool isSet;

    /// <summary>Makes the game schedule its sample notifications as it starts, and quit.</summary>
    public bool IsTest { get; set; }

    private static INotifier Notifier => App.Services.Notifier;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Refresh()
    {
        Notifier.CancelAll();
        isSet = false;
    }

    public void SetNotification()
    {
        // Quitting while away must not schedule everything a second time.
        if (isSet)
            return;

        (isSet, IsTest) = (true, false);
        Array.ForEach(Channels, Notifier.Register);
        if (!Profile.IsEndTutorial)
            return;

        if (HasLeague())
            SetEndLeague();
        else
            Schedule([Reminder.JoinToLeague, .. JoinReminderDays.Select(Reminder.JoinToLeagueLong)]);

        if (!SetOther())
            SetToError();
    }

    public static void TestNotif() => Schedule(Reminder.Test);

    public static bool HasNextMatch(int count) => NextMatch(count) is not null;

    /// <summary>The last fixture that the player has yet to play.</summary>
    public static LeagueMatchClass? GetLastLeague() =>
        Enumerable.InfiniteSequence(1, 1).TakeWhile(HasNextMatch).Select(NextMatch).LastOrDefault();

    protected override void OnStarted()
    {
        Refresh();
        if (IsTest)
            Noti();
    }

    protected override void OnPaused() => SetNotification();

    protected override void OnResumed() => Refresh();

    protected override void OnQuit() => SetNotification();

    private static bool HasLeague() => Profile.LeagueClass.id != LeagueClass.NoLeague;

    private static LeagueMatchClass? NextMatch(int count) =>
        Profile.LeagueClass.GetNextMatch(count, LeagueClass.Me, canPlay: false);

    private static void SetEndLeague()
    {
        if (Until(Profile.LeagueClass.end_date) is { Ticks: > 0 } left)
            Schedule(Reminder.EndLeague(left));
    }

    private static bool SetOther()
    {
        SetFullEnergy();
        return SetEndTask();
    }

    private static void SetFullEnergy()
    {
        if (Profile.EnergyFill is { IsFull: false, lastunix: not EnergyFill.NotRefilling } energy)
            Schedule(Reminder.FullEnergy(Until(energy.lastunix + ((energy.max - energy.count) * energy.lenSecound))));
    }

    /// <summary>False when the club's state can't be relied on: there is no coach, or a task names an unknown player.</summary>
    private static bool SetEndTask()
    {
        if (Profile.Coache.ActiveCoach is not { } coach)
            return false;

        foreach (var task in coach.Tasks)
        {
            if (MetaHandler.Instance.PlayerDataControl.GetPlayer(Profile.Team.GetPlayer(task.CardPk)?.Id) is not { } player)
                return false;

            Schedule(Reminder.EndTask(player.Name, Until(task.unix)));
        }

        return true;
    }

    private static void SetToError()
    {
        Notifier.CancelAll();
        Schedule(Reminder.Returns);
    }

    private static void Noti()
    {
        Schedule(Reminder.Samples);
        App.Stage.Quit();
    }

    private static TimeSpan Until(int serverMoment) => TimeSpan.FromSeconds(serverMoment - UnixTimeHandler.Instance.Now_unix);

    private static void Schedule(params IEnumerable<Reminder> reminders)
    {
        var now = App.Services.Time.GetUtcNow();
        foreach (var reminder in reminders)
            Notifier.Schedule(new LocalNotification(reminder.Channel, reminder.Title, reminder.Text, now + reminder.Delay));
    }
}

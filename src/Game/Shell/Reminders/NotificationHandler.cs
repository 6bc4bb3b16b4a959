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

        isSet = true;
        Array.ForEach(Channels, Notifier.Register);
        if (!Profile.IsEndTutorial)
            return;

        var now = App.Services.Time.GetUtcNow();
        foreach (var reminder in ForTasks() is { } tasks ? [.. ForLeague(), .. ForEnergy(), .. tasks] : Reminder.Returns)
            Notifier.Schedule(new LocalNotification(reminder.Channel, reminder.Title, reminder.Text, now + reminder.Delay));
    }

    protected override void OnStarted() => Refresh();

    protected override void OnPaused() => SetNotification();

    protected override void OnResumed() => Refresh();

    protected override void OnQuit() => SetNotification();

    private static TimeSpan Until(int serverMoment) => TimeSpan.FromSeconds(serverMoment - UnixTimeHandler.Instance.Now_unix);

    private static IEnumerable<Reminder> ForLeague()
    {
        if (Profile.LeagueClass.id == LeagueClass.NoLeague)
            return [Reminder.JoinToLeague, .. JoinReminderDays.Select(Reminder.JoinToLeagueLong)];

        var left = Until(Profile.LeagueClass.end_date);
        return left > TimeSpan.Zero ? [Reminder.EndLeague(left)] : [];
    }

    private static IEnumerable<Reminder> ForEnergy() =>
        Profile.EnergyFill is { IsFull: false, lastunix: not EnergyFill.NotRefilling } energy
            ? [Reminder.FullEnergy(Until(energy.lastunix + ((energy.max - energy.count) * energy.lenSecound)))]
            : [];

    /// <summary>Null when the club's state can't be relied on: there is no coach, or a task names an unknown player.</summary>
    private static List<Reminder>? ForTasks()
    {
        if (Profile.Coache.ActiveCoach is not { } coach)
            return null;

        List<Reminder> reminders = [];
        foreach (var task in coach.Tasks)
        {
            if (MetaHandler.Instance.PlayerDataControl.GetPlayer(Profile.Team.GetPlayer(task.CardPk)?.Id) is not { } player)
                return null;

            reminders.Add(Reminder.EndTask(player.Name, Until(task.unix)));
        }

        return reminders;
    }
}

/*
 * Builds the messages that call an absent player back, each a record of channel, title, text and
 * delay. Those with fixed wording and timing are made once, when the type is initialised, and then
 * shared. Those that depend on a time or a name come from methods that make a new record per call.
 * Nothing here schedules a message or checks its delay.
 */
namespace Toranza.Game.Shell;

/// <summary>A message for a player who is away, and how long after his leaving it is due.</summary>
public sealed record Reminder(string Channel, string Title, string Text, TimeSpan Delay)
{
    private const string GameTitle = "Toranza";

    /// <summary>
    /// Must stay above the properties that use it: static initialisers run in textual order, so
    /// placed below them it would still be zero when they read it.
    /// </summary>
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(3);

    public static Reminder JoinToLeague { get; } =
        new(NotificationHandler.ID_LEAGUE, "یادت رفت به لیگ بپیوندی!", "برگرد، عضو شو و تیمت رو قهرمان کن! 🏅🔥", AtOnce);

    /// <summary>The plain invitations that need nothing of the player's state.</summary>
    public static IReadOnlyList<Reminder> Returns { get; } =
    [
        Return(AtOnce, "🌟🏆تیم به حضورت نیاز داره. همین الان به بازی برگرد و جوایز اختصاصی بگیر"),
        Return(TimeSpan.FromDays(1), "🏆🌟بسته جوایز باز شد. بازی کن و جایزه بگیر"),
        Return(
            TimeSpan.FromDays(3),
            "🌟🏐منتظر چی هستی؟والیبال به یک بازیکن حرفه‌ای مثل تو نیاز داره.همین حالا وارد بازی شو و جوایز ویژه ببر!"),
        Return(
            TimeSpan.FromDays(7),
            "🏆🌟زمین والیبال بدون تو خالیه. برگرد و نشان بده که هنوز بهترینی! جوایز و مسابقات جدید منتظرتن"),
    ];

    public static Reminder Test { get; } = Return(TimeSpan.FromSeconds(1), "تست نوتیفیکیشن");

    public static IReadOnlyList<Reminder> Samples { get; } =
    [
        new("default", "عنوان نوتیفیکیشن", "متن نوتیفیکیشن", TimeSpan.FromSeconds(5)),
        new(NotificationHandler.ID_OTHER, "انرژی فوله 1", "notification0", TimeSpan.FromSeconds(5)),
        new(NotificationHandler.ID_LEAGUE, "انرژی فوله 2", "notification0", TimeSpan.FromSeconds(10)),
    ];

    /// <summary>
    /// The title speaks only of "some days", so one wording fits different counts; 3 gives a delay
    /// of 72 hours.
    /// </summary>
    public static Reminder JoinToLeagueLong(int days) => new(
        NotificationHandler.ID_LEAGUE,
        "چند روز گذشته و هنوز منتظریم!",
        "بیا عضو لیگ شو و تیمت رو به قهرمانی برسون. تو شایسته قهرمانی هستی! 🏆🔥",
        TimeSpan.FromDays(days));

    /// <summary>
    /// The title says the league is over, so the delay must reach at least to its end.
    /// </summary>
    public static Reminder EndLeague(TimeSpan delay) =>
        new(NotificationHandler.ID_LEAGUE, "لیگ تموم شد!", "بزن بریم برای دیدن رتبه و دریافت جایزه‌ات! 🚀💰", delay);

    public static Reminder FullEnergy(TimeSpan delay) =>
        new(NotificationHandler.ID_OTHER, "انرژی فوله", "یک بازی دوستانمون نشه ! 🔋🔥", delay);

    /// <summary>
    /// The name goes into the title at creation, so a later rename doesn't reach a record already
    /// built.
    /// </summary>
    public static Reminder EndTask(string player, TimeSpan delay) => new(
        NotificationHandler.ID_OTHER,
        $"تراپی {player} به پایان رسید!",
        "آماده است تا با روحیه‌ای عالی به زمین برگرده. 💪🏐",
        delay);

    private static Reminder Return(TimeSpan delay, string text) => new(NotificationHandler.ID_RETURN, GameTitle, text, delay);
}

/*
 * Draws one chat message as a row of avatar and bubble. Build copies the name and the text from
 * the message once, while the time label stays empty until SetDate is called. The label is a
 * field, so SetDate can be called again to renew the age as the clock moves on.
 */
namespace Toranza.Game.Leagues;

/// <summary>One message of the chat.</summary>
public sealed class MessageBox(Message message) : View
{
    private const int DaysPerWeek = 7;

    private static readonly Picture UnknownAvatar = Emblems.Tile(Icons.User, Tone.Royal);

    private readonly Label dateText = Ui.Small();

    public Message Message => message;

    private static DateTime Now => UnixTimeHandler.Instance.Now_unix.UnixTimeStampToDateTime();

    /// <summary>
    /// The first matching case wins, so each unit is read only once the larger ones are zero: 90
    /// minutes fails the hour test and gives HoursAgo with 1. A time slightly ahead of the clock
    /// makes a negative age and reads as just now; from seven days on the calendar date is shown.
    /// </summary>
    public static string GetRelativeTime(DateTime sent) => (Now - sent) switch
    {
        { TotalMinutes: < 1 } => "JustNow".GetLocalizedString(),
        { TotalHours: < 1 } age => Ago("MinutesAgo", age.Minutes),
        { TotalDays: < 1 } age => Ago("HoursAgo", age.Hours),
        { TotalDays: < DaysPerWeek } age => Ago("DaysAgo", age.Days),
        _ => sent.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture),
    };

    public void SetDate() => dateText.Text = message.Date is { } sent ? GetRelativeTime(sent) : "JustNow".GetLocalizedString();

    protected override Node Build()
    {
        var usernameText = Ui.Name(Typography.Strong).Colored(Theme.Accent).FillX();
        var contentText = Ui.Paragraph().Verbatim();
        (usernameText.Text, contentText.Text) = (message.username, message.content);

        var lines = Ui.Lines(Ui.Row(usernameText, dateText).FillX(), contentText).FillX();
        var bubble = new Box(message.isMine ? Surfaces.Highlighted : Surfaces.Raised, lines).FillX().Padded(24, 14);
        var avatarImage = Ui.Icon(message.avatar ?? UnknownAvatar, 72);
        return Ui.Row(avatarImage, bubble).AlignTop().FillX().Padded(14, 0);
    }

    private static string Ago(string key, int count) => App.Strings.Get(ExtensionMethods.UiTable, key, count);
}

/*
 * Collects a category and a message about one club and posts them. Init comes first: it sets whom
 * the report is about, empties the message and fills the list of categories. CreateReport then
 * turns the chosen place in the list into the server's number through OnSubjectChanged, and closes
 * the form only when the server confirms.
 */
namespace Toranza.Game.Account;

/// <summary>Sends a complaint about another club.</summary>
public sealed class ReportPopupUI : AccountForm
{
    /// <summary>
    /// Enum.GetValues orders by number, so places 0 to 3 stand for 1, 2, 3 and 99. The picker's
    /// options and OnSubjectChanged both rely on this one order: place 3 is sent as 99.
    /// </summary>
    private static readonly ReportSubject[] Subjects = Enum.GetValues<ReportSubject>();

    private readonly Picker Dropdown = Ui.DropDown().FillX().Tall(Theme.ControlHeight);
    private readonly TextInput InputField = Ui.Input("ReportPlaceholder").Set(input =>
    {
        // A complaint wraps over the box, but it is one paragraph, as the server keeps it.
        input.IsMultiLine = true;
        input.TakesNewLines = false;
        input.MaxLength = DrawnText.LongestReport;
    }).Tall(230);
    private string userId = "";

    /// <summary>
    /// The numbers go to the server as the category, and the names are part of the text keys:
    /// NameTeam is looked up as ReportNameTeam. Renaming an entry therefore needs a matching key.
    /// </summary>
    public enum ReportSubject
    {
        NameTeam = 1,
        NameCoach = 2,
        Cheating = 3,
        Other = 99,
    }

    /// <summary>The category that the server knows the entry of the list by.</summary>
    public static int OnSubjectChanged(int index) => (int)Subjects[index];

    public void Init(string teamId)
    {
        userId = teamId;
        Empty(InputField);
        Dropdown.Options = [.. Subjects.Select(subject => $"Report{subject}".GetLocalizedString())];
    }

    public void Init(ProfileClass reportedUser) => Init(reportedUser.Team.Id is { Length: > 0 } teamId ? teamId : userId);

    public void CreateReport()
    {
        var request = new CreateReportRequest(userId, OnSubjectChanged(Dropdown.SelectedIndex), InputField.Text);
        VelmoBackend.Instance.Post<string>("/api/report/create/", request, reply =>
        {
            // Only 201 counts as sent; even a plain 200 is shown as a failure. The form then stays
            // open with its text, ready for another try.
            if (reply.StatusCode != StatusCode.HTTP_201_Created)
            {
                RequestFailure.Show(reply);
                return;
            }

            SettleAndDeActive();
            uiHandler.MsgBox.Show("TitleReportSend", "ReportSent");
        });
    }

    protected override Node Build() => Ui.Dialog(
        "ReportTitle",
        Intro(Icons.Flag, Tone.Ruby, Ui.Body("ReportIntro")),
        Ui.Field("ReportSubject", Dropdown),
        Ui.Field("ReportMessage", InputField),
        Ui.Buttons(Ui.MainButton("ReportSend", CreateReport, Icons.PaperPlaneTilt), Ui.Button("Cancel", Close)));

    private sealed record CreateReportRequest(string reported, int category, string message);
}

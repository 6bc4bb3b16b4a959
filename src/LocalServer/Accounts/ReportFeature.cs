/*
 * Takes a complaint from a signed-in club through validation and the daily limit into the store. A
 * malformed one is refused before it counts towards the limit.
 */
namespace Toranza.LocalServer.Accounts;

/// <summary>Files complaints about other clubs, each kept trimmed and judged by the rule of every text a club writes.</summary>
internal sealed class ReportFeature : Feature
{
    /// <summary>
    /// Requests send these numbers as the category, so renumbering would change what a complaint
    /// means.
    /// </summary>
    private enum Subject { NameTeam = 1, NameCoach = 2, Cheating = 3, Other = 99 }

    public override void Map(Routes routes) => routes.Post<ReportRequest>("/api/report/create/", Create);

    private static Reply Create(Call call, ReportRequest request)
    {
        // The cast accepts any number, so 4 becomes a Subject too and is refused only by the
        // IsDefined check below.
        var (subject, message) = ((Subject)request.Category, DrawnText.Trim(request.Message));
        Refusal.Unless(Enum.IsDefined(subject) && DrawnText.ReportFault(message) == DrawnText.Fault.None, Errors.BadRequest);
        Limit.Reports.Take(Account.Of(call).Attempts.Reports, call.Now);
        var report = new Report(call.Club.Id, call.World.Club(request.Reported).Id, subject, message, call.Now);
        // Keyed by a number drawn for each report rather than by club, so one club can have
        // several on file.
        call.Store.Put(call.Store.NextId("report").ToString(CultureInfo.InvariantCulture), report);
        return Reply.Created(Reply.Empty);
    }

    private sealed record ReportRequest(string Reported, int Category, string Message = "");

    [Document("report")]
    private sealed record Report(string Reporter, string Reported, Subject Subject, string Message, long Filed);
}

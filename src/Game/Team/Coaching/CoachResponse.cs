using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Toranza.Game.Team;

/// <summary>An employed coach as it travels.</summary>
public sealed class CoachResponse
{
    public int id { get; set; }

    [JsonRequired]
    public string coach_id { get; set; } = "";

    public CoachType coach_type { get; set; }
    public CoachJob coach_job { get; set; }
    public int level { get; set; }
    public int xp { get; set; }
    public List<CoacheTask> tasks { get; set; } = [];

    // A type or job this version does not know must not fail the whole profile: it stays None. A coach without its id is no
    // coach at all, and fails the reply like any other that lacks what it must have.
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) =>
        error.Handled = error.Member is nameof(coach_type) or nameof(coach_job);
}

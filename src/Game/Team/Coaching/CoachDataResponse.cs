using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Toranza.Game.Team;

/// <summary>A coach of the catalogue.</summary>
public sealed class CoachDataResponse
{
    public string id { get; set; } = "";

    /// <summary>How many task slots are open while this coach is the active one.</summary>
    public int slutCount { get; set; }

    public int star { get; set; }
    public CoachJob job { get; set; }
    public CoachType type { get; set; }
    public CostShopResponse cost { get; set; } = new();

    /// <summary>The level shown before the coach is employed.</summary>
    public int GetFirstLvl() => CoachClass.LevelsBelow(type) + 1;

    // One unreadable member must not cost the player the whole catalogue: it keeps its default.
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error)
    {
        Log.Info("Error Khordam Shomam Mikhorid?");
        error.Handled = true;
    }
}

namespace Toranza.Game.Leagues;

/// <summary>A club's standing in one season.</summary>
public sealed class SeasonItemLeaderBord
{
    private const int FirstSeasonWithReset = 3;

    public string user { get; set; } = "";
    public string name { get; set; } = "";
    public string team_name { get; set; } = "";
    public string team_coach { get; set; } = "";
    public int team_logo { get; set; }

    /// <summary>The season's number; 0 when the club has none to show.</summary>
    public int season { get; set; }

    public float score { get; set; }

    /// <summary>The rank that decides the prize.</summary>
    public int rank { get; set; }

    /// <summary>The rank that the boards show.</summary>
    public int calculated_rank { get; set; }

    public bool take_prize { get; set; }

    /// <summary>Whether the club's cards have been reset after this season.</summary>
    public bool exited { get; set; }

    [JsonProperty("point")]
    public int SeasinPoint { get; set; }

    /// <summary>Whether no reset is owed for this season.</summary>
    [JsonIgnore]
    public bool IsExited => season < FirstSeasonWithReset || exited;
}

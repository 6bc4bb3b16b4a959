namespace Toranza.Game.Match;

/// <summary>How the strength of a friendly opponent is chosen: the difficulties to draw from and what each adds.</summary>
public sealed class DifficulityClass
{
    /// <summary>Whether the base strength follows the club at every draw, not only when the bag is refilled.</summary>
    [JsonProperty("is_update_lastmmr")]
    public bool IsUpdateMMR { get; set; }

    /// <summary>A full bag.</summary>
    [JsonProperty("posible")]
    public List<MatchDificuality> Posible { get; set; } = [];

    [JsonProperty("veryEasy")]
    public int VeryEasy { get; set; }

    [JsonProperty("easy")]
    public int Easy { get; set; }

    [JsonProperty("normal")]
    public int Normal { get; set; }

    [JsonProperty("hard")]
    public int Hard { get; set; }

    [JsonProperty("veryHard")]
    public int VeryHard { get; set; }

    [JsonProperty("minMMR")]
    public int MinMMR { get; set; }

    [JsonProperty("maxMMR")]
    public int MaxMMR { get; set; }
}

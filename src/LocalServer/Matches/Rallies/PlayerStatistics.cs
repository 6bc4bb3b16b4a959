/*
 * Holds one card's counts for a match, which the rally code raises touch by touch. The attributes
 * fix the JSON names, so a property can be renamed freely but its string cannot.
 */
namespace Toranza.LocalServer.Matches;

/// <summary>What one card did in one match.</summary>
public sealed class PlayerStatistics
{
    public required string Pk { get; init; }

    /// <summary>The card's morale after the match.</summary>
    public Morale Spirit { get; set; } = new();

    [JsonPropertyName("srv_action")]
    public int Serves { get; set; }

    [JsonPropertyName("srv_point")]
    public int ServePoints { get; set; }

    [JsonPropertyName("srv_err")]
    public int ServeErrors { get; set; }

    [JsonPropertyName("spk_action")]
    public int Spikes { get; set; }

    [JsonPropertyName("spk_point")]
    public int SpikePoints { get; set; }

    [JsonPropertyName("spk_err")]
    public int SpikeErrors { get; set; }

    /// <summary>
    /// Raised for the blocker facing a spike, even when he never touches the ball.
    /// </summary>
    [JsonPropertyName("blk_action")]
    public int Blocks { get; set; }

    [JsonPropertyName("blk_point")]
    public int BlockPoints { get; set; }

    [JsonPropertyName("blk_err")]
    public int BlockErrors { get; set; }

    [JsonPropertyName("pas_action")]
    public int Passes { get; set; }

    [JsonPropertyName("Ppas_err")]
    public int PassErrors { get; set; }

    /// <summary>
    /// An ace raises this along with ReceptionErrors, while a serve that goes out raises neither.
    /// </summary>
    [JsonPropertyName("rsv_action")]
    public int Receptions { get; set; }

    [JsonPropertyName("rsv_err")]
    public int ReceptionErrors { get; set; }
}

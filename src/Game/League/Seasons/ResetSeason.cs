namespace Toranza.Game.Leagues;

/// <summary>The rule by which a club gives up its cards when a season ends.</summary>
public sealed class ResetSeason
{
    /// <summary>How many cards the player keeps.</summary>
    public int CountRevival { get; set; }

    public float AverageCancellationFee { get; set; }

    public float GetAverageCancellationFee(float value) => MathF.Round(AverageCancellationFee * value, MidpointRounding.ToEven);
}

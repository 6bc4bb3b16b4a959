namespace Toranza.Game.Account;

/// <summary>The energy as last counted. No timer runs for it: <see cref="ReCalc"/> catches up with the server clock.</summary>
public sealed class EnergyFill
{
    /// <summary>The value of <see cref="lastunix"/> while no refill is under way.</summary>
    public const int NotRefilling = -1;

    public int count;
    public int lastunix;

    /// <summary>Seconds per point.</summary>
    public int lenSecound;

    public int max;

    [JsonIgnore]
    public bool IsFull => count >= max;

    public void Set(EnergyResponse limits)
    {
        lenSecound = limits.len;
        max = limits.max;
    }

    public void ReCalc()
    {
        if (IsFull || lenSecound == 0)
            return;

        // The server's stamp can be a moment ahead of our clock, which must not take a point away.
        var refilled = Math.Max(0, (UnixTimeHandler.Instance.Now_unix - lastunix) / lenSecound);
        count += refilled;
        lastunix += refilled * lenSecound;
        if (count > max)
        {
            count = max;
            lastunix = NotRefilling;
        }
    }
}

public sealed class EnergyResponse : IConfigRules
{
    // The play tab lays out a dot for each point.
    private const int MostPoints = 100;

    public int max;
    public int len;

    public void Check()
    {
        if (max is < 1 or > MostPoints || len < 0)
            throw new InvalidDataException("The energy holds no point, more than can be laid out, or takes negative time.");
    }
}

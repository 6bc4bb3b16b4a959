/*
 * Turns three lane weights into shares that add up to 1 and draws lanes at random by them.
 */
namespace Toranza.LocalServer.Matches;

public enum Lane
{
    Left,
    Centre,
    Right,
}

/// <summary>How a side spreads its attack or its defence over the net. Lanes are named as the attacker sees them.</summary>
public readonly record struct LaneShares
{
    public const double EvenShare = 1.0 / 3;

    /// <summary>
    /// Right is not stored but is whatever these two leave over. A default value skips the
    /// constructor and so puts everything on the right; use Even for an equal spread.
    /// </summary>
    private readonly double left;
    private readonly double centre;

    public LaneShares(double left, double centre, double right)
    {
        var total = left + centre + right;
        // Weights 2, 1, 1 become 0.5, 0.25, 0.25; a negative weight or a zero total gives even
        // shares.
        var isUsable = total > 0 && left >= 0 && centre >= 0 && right >= 0;
        this.left = isUsable ? left / total : EvenShare;
        this.centre = isUsable ? centre / total : EvenShare;
    }

    public static LaneShares Even => new(1, 1, 1);

    public static LaneShares Of(Spread? spread) => spread is null ? Even : new(spread.L, spread.C, spread.R);

    public double this[Lane lane] => lane switch
    {
        Lane.Left => left,
        Lane.Centre => centre,
        _ => 1 - left - centre,
    };

    public Lane Draw(Random random)
    {
        var roll = random.NextDouble();
        return roll < left ? Lane.Left : roll < left + centre ? Lane.Centre : Lane.Right;
    }
}

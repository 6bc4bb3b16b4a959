namespace Toranza.Game.Team;

/// <summary>A card's morale, with the gain that a running coach task will bring.</summary>
public sealed class SpiritClass
{
    public const int max = 5;
    private const int Lowest = 1;

    public SpiritClass()
    {
    }

    public SpiritClass(int now, int unix, int add) => (this.now, this.unix, this.add) = (now, unix, add);

    public SpiritClass(int now, int pre) => (this.now, this.pre) = (now, pre);

    /// <summary>The stored morale. Read it through <see cref="Get"/>, which knows about the pending gain.</summary>
    public int now { get; set; } = max;

    /// <summary>The server time after which <see cref="add"/> applies; -1 for none.</summary>
    public int unix { get; set; } = -1;

    public int add { get; set; }

    /// <summary>The morale before the last change.</summary>
    public int pre { get; set; } = max;

    public int Max => max;

    // Reading this changes the record, so it has to stay below the members that are stored.
    public bool IsFull => Get() == max;

    public int Get()
    {
        if (add > 0 && unix < UnixTimeHandler.Instance.Now_unix)
        {
            now += add;
            add = 0;
        }

        now = Bounded(now);
        return now;
    }

    public static int Bounded(int morale) => Math.Clamp(morale, Lowest, max);

    public override string ToString() => FormattableString.Invariant($"now:{now}  unix:{unix} add:{add}");
}

namespace Toranza.LocalServer.Clubs;

/// <summary>A card's morale, as stored and as sent.</summary>
/// <param name="Now">The level, without a pending gain.</param>
/// <param name="Pre">The level before the last change.</param>
/// <param name="Add">A gain that is due once <paramref name="Unix"/> has passed.</param>
/// <param name="Unix">The end of the coach task that earns the gain; -1 without one.</param>
public sealed record Morale(int Now = Morale.Highest, int Pre = Morale.Highest, int Add = 0, long Unix = -1)
{
    public const int Lowest = 1;
    public const int Highest = 5;

    /// <summary>The level at a time, with a gain that has come due.</summary>
    public int At(long time) => Math.Clamp(Unix < time ? Now + Add : Now, Lowest, Highest);

    /// <summary>Takes the pending gain at once, due or not.</summary>
    public Morale WithGainTaken() => new(Math.Min(Now + Add, Highest), Now);

    /// <summary>Moves the level; a gain that is not yet due stays pending.</summary>
    public Morale Changed(int change, long time)
    {
        var level = At(time);
        var changed = new Morale(Math.Clamp(level + change, Lowest, Highest), level);
        return Unix < time ? changed : changed with { Add = Add, Unix = Unix };
    }
}

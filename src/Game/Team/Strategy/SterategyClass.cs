namespace Toranza.Game.Team;

/// <summary>The presets that a strategy is chosen from.</summary>
public sealed class SterategyClass : IConfigRules
{
    public int maxBottom { get; set; } = 20;
    public KeyValueCollection<TypeSterategy, ItemSterategyClass> Attack { get; set; } = new();
    public KeyValueCollection<TypeSterategy, ItemSterategyClass> Defance { get; set; } = new();

    public ItemSterategyClass GetPreset(TypeProgressSterategy table, TypeSterategy preset) => table switch
    {
        TypeProgressSterategy.Attack => Attack.GetData(preset),
        TypeProgressSterategy.Defance => Defance.GetData(preset),
        _ => throw new ArgumentOutOfRangeException(nameof(table)),
    };

    /// <summary>A preset that a table lacks falls back on its first row, which an empty table does not have.</summary>
    public void Check()
    {
        if (Attack.Count == 0 || Defance.Count == 0)
            throw new InvalidDataException("A table of presets is empty.");
    }
}

public sealed record ItemSterategyClass(int l, int r, int c)
{
    public ItemStrategyRequest ToRequest() => new(l, r, c);
}

public enum TypeSterategy
{
    Left,
    Mid,
    Right,
    Plus,
}

/// <summary>Which of the two preset tables applies.</summary>
public enum TypeProgressSterategy
{
    Attack,
    Defance,
}

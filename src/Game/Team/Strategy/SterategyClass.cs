namespace Toranza.Game.Team;

/// <summary>The presets that a strategy is chosen from.</summary>
public sealed class SterategyClass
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

namespace Toranza.Engine;

/// <summary>How wide or tall a node is: a number of units, what its content needs, or a share of the room there is.</summary>
public readonly record struct Length
{
    private readonly Kind kind;

    private Length(Kind kind, float value)
    {
        this.kind = kind;
        Value = value;
    }

    private enum Kind
    {
        Fit,
        Fixed,
        Fill,
    }

    /// <summary>What the content needs.</summary>
    public static Length Fit => default;

    /// <summary>The units of a fixed length, or the weight of a filling one.</summary>
    public float Value { get; }

    public bool IsFit => kind == Kind.Fit;

    public bool IsFixed => kind == Kind.Fixed;

    public bool IsFill => kind == Kind.Fill;

    public static implicit operator Length(float units) => new(Kind.Fixed, Math.Max(0, units));

    /// <summary>All the room there is, shared by weight with filling siblings in a row or column.</summary>
    public static Length Fill(float weight = 1) => new(Kind.Fill, weight);
}

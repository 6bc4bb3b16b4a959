namespace Toranza.Engine;

/// <summary>Children side by side, the first on the right.</summary>
public class Row(params IEnumerable<Node?> children) : LinearGroup(0, children)
{
    /// <summary>Puts the first child on the left, for things that are never mirrored.</summary>
    public bool IsLeftToRight { get; set => SetLayout(ref field, value); }

    private protected override bool Ascends => IsLeftToRight;
}

namespace Toranza.Engine;

/// <summary>Children below one another, the first at the top.</summary>
public class Column(params IEnumerable<Node?> children) : LinearGroup(1, children)
{
    private protected override bool Ascends => false;
}

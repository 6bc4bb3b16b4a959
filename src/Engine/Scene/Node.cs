namespace Toranza.Engine;

/// <summary>
/// One element of the scene: a manager, a screen, a group or a widget. A plain node stacks its children, each at its own
/// anchor; later children are drawn above earlier ones.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];

    /// <summary>A node holding <paramref name="children"/>; null entries are skipped.</summary>
    public Node(params IEnumerable<Node?> children)
    {
        Add(children);
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's place among its siblings.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && value != SiblingIndex)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.InvalidateLayout();
                Invalidate();
            }
        }
    }

    /// <summary>Appends children, taking each from its present parent; null entries are skipped.</summary>
    public void Add(params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            if (node is null)
                continue;

            node.Unlink();
            node.EnsureBuilt();
            node.Parent = this;
            children.Add(node);
            InvalidateLayout();
            node.InvalidatePlacement();
            node.UpdatePresence();
        }
    }

    /// <summary>Takes the node out of the tree and ends its routines and animations, and those of its children.</summary>
    public void Remove()
    {
        Unlink();
        UpdatePresence();
        App.Scene.Animator.StopWithin(this);
    }

    /// <summary>Removes every child.</summary>
    public void Clear()
    {
        while (children.Count > 0)
            children[^1].Remove();
    }

    /// <summary>Makes the node the last of its siblings, drawn above them.</summary>
    public void BringToFront() => SiblingIndex = (Parent?.children.Count ?? 1) - 1;

    /// <summary>The first node of a class at or below this one, hidden ones included.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = this as T;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find<T>();

        return found;
    }

    /// <summary>Every node of a class at or below this one in drawing order, hidden ones included.</summary>
    public List<T> FindAll<T>()
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest node of a class above this one.</summary>
    public T? FindParent<T>()
        where T : class => Parent as T ?? Parent?.FindParent<T>();

    /// <summary>True for <paramref name="ancestor"/> itself and for every node below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private protected virtual void EnsureBuilt()
    {
    }

    private void Collect<T>(List<T> found)
    {
        if (this is T match)
            found.Add(match);

        foreach (var child in children)
            child.Collect(found);
    }

    private void Unlink()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.InvalidateLayout();
            parent.Invalidate();
            Parent = null;
        }
    }
}

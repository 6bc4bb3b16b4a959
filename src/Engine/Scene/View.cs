namespace Toranza.Engine;

/// <summary>
/// A node that builds its own content, when it is first given a parent. It takes the size of that content, fills its room
/// if the content does, and stretches the content when it is given a size of its own.
/// </summary>
public abstract class View : Node
{
    private bool isBuilt;

    /// <summary>The view's tree. It runs before the scene is complete, so it must not use other views or managers.</summary>
    protected abstract Node Build();

    /// <summary>Lets a base class put the content of its subclasses into a frame of its own.</summary>
    protected virtual Node Wrap(Node content) => content;

    private protected sealed override void EnsureBuilt()
    {
        if (isBuilt)
            return;

        isBuilt = true;
        var content = Wrap(Build());
        Add(content);
        content.SiblingIndex = 0;
        Wear(content);
    }
}

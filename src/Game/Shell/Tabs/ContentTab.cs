namespace Toranza.Game.Shell;

/// <summary>A page of a tab, hidden until that is selected. Give it its content, or derive from it and build your own.</summary>
public class ContentTab : View
{
    private readonly Node? content;

    public ContentTab(Node? content = null)
    {
        this.content = content;
        IsShown = false;
    }

    /// <summary>Raised before the page is shown, each time its tab is selected.</summary>
    public event Action? OnActive;

    public virtual void Active()
    {
        OnActive?.Invoke();
        IsShown = true;
    }

    public virtual void Refresh()
    {
    }

    public virtual void DeActive() => IsShown = false;

    protected override Node Build() => content ?? new Node();
}

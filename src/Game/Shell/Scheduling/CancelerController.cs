namespace Toranza.Game.Shell;

/// <summary>An invisible sheet over the menus: a tap beside the controls it leaves open cancels what was begun.</summary>
public sealed class CancelerController : Button
{
    private Action? action;
    private Node[] openControls = [];

    public CancelerController()
    {
        AnswersHover = false;
        this.Fill().Hidden().OnTap(OnClick);
    }

    public void Init(Action cancel, params IEnumerable<Node> open) => (action, openControls, IsShown) = (cancel, [.. open], true);

    public void OnClick()
    {
        var cancel = action;
        DeActive();
        cancel?.Invoke();
    }

    public void DeActive() => (action, IsShown) = (null, false);

    protected override bool Covers(Vector2 local) =>
        !openControls.Any(control => control.IsShownInTree && control.WorldRect.Contains(ToWorld(local)));
}

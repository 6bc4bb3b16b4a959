namespace Toranza.Game.Shell;

/// <summary>An invisible sheet beneath the pushed menus' controls: a tap beside them cancels what was begun.</summary>
public sealed class CancelerController : View
{
    private Action? action;

    public CancelerController() => IsShown = false;

    public void Init(Action cancel) => (action, IsShown) = (cancel, true);

    public void OnClick()
    {
        var cancel = action;
        DeActive();
        cancel?.Invoke();
    }

    public void DeActive() => (action, IsShown) = (null, false);

    protected override Node Build() => new Button { AnswersHover = false }.Fill().OnTap(OnClick);
}

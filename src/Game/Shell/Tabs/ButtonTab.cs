namespace Toranza.Game.Shell;

/// <summary>A tab of the nearest group above it. The switchers in its look draw it as selected or not.</summary>
public class ButtonTab : ButtonAnim
{
    public ButtonTab(Node look, params ContentTab[] pages)
        : base(look)
    {
        Content = pages;
        Clicked += () => TabHandler?.ChangeTab(this);
    }

    public IReadOnlyList<ContentTab> Content { get; }

    public TabHandler? TabHandler => FindParent<TabHandler>();

    /// <summary>Selects the tab and then runs whatever else a tap on it does.</summary>
    public void OnClick() => Click();

    public void Init()
    {
        ChangeState(true);
        ForEachPage(page => page.Active());
    }

    public void DeActive()
    {
        ChangeState(false);
        ForEachPage(page => page.DeActive());
    }

    public void Refresh() => ForEachPage(page => page.Refresh());

    public void ChangeState(bool isSelected) => FindAll<ChangeStateUi>().ForEach(look => look.Init(isSelected));

    private void ForEachPage(Action<ContentTab> action) => Content.ToList().ForEach(action);
}

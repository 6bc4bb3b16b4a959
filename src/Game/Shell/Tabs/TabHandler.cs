namespace Toranza.Game.Shell;

/// <summary>The group of all tabs in its content, of which one is selected.</summary>
public sealed class TabHandler(Node content) : View
{
    /// <summary>Whether choosing the selected tab opens its pages again.</summary>
    public bool CanTryClick { get; set; } = true;

    /// <summary>Whether the group selects its default tab each time it is shown.</summary>
    public bool IsShowDefult { get; set; }

    public ButtonTab? DefultButton { get; set; }

    public ButtonTab? lastSelect { get; set; }

    public IReadOnlyList<ButtonTab> ButtonTabCollection => field ??= content.FindAll<ButtonTab>();

    /// <summary>Selects a tab without running its action; true when the selection changed.</summary>
    public bool ChangeTab(ButtonTab tab)
    {
        var isChanged = lastSelect != tab;
        lastSelect = tab;
        foreach (var other in ButtonTabCollection.Where(other => other != tab))
            other.DeActive();

        if (isChanged || CanTryClick)
            tab.Init();

        return isChanged;
    }

    public bool ChangeTab(int index) => ChangeTab(ButtonTabCollection[index]);

    public void ShowDefult()
    {
        if (IsShowDefult && DefultButton is not null)
            ChangeTab(DefultButton);
    }

    public void Refresh() => lastSelect?.Refresh();

    protected override Node Build() => content;

    protected override void OnShown() => ShowDefult();
}

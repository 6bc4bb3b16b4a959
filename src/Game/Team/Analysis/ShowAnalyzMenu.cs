namespace Toranza.Game.Team;

/// <summary>The analyst's report: both line-ups side by side, and the own strategy against the opponent's.</summary>
public sealed class ShowAnalyzMenu : BaseMenu
{
    private readonly TabHandler tabs;

    public ShowAnalyzMenu()
        : base(NameMenu.ShowAnalyz)
    {
        tabs = Ui.Tabs(Ui.Tab("ReportLineUps", OwnLineUp, OpponentLineUp), Ui.Tab("ReportStrategy", Strategy));

        // Opening the strategy page again would drop a choice that has not been sent yet.
        tabs.CanTryClick = false;
    }

    public ItemAnalystArrange OwnLineUp { get; } = new(isPlayer: true);

    public ItemAnalystArrange OpponentLineUp { get; } = new(isPlayer: false);

    public ItemAnalystStrotegy Strategy { get; } = new();

    /// <summary>Turns to the page of the two strategies, for whoever came to see the opponent's.</summary>
    public void ShowStrategy() => tabs.ChangeTab(1);

    protected override Node Build() => Ui.Page(
        tabs.Wide(560),
        Ui.Stack(Ui.Row(OwnLineUp, OpponentLineUp).Gapped(Theme.Gap).Fill(), Strategy));

    protected override void OnHidden() => tabs.lastSelect = null;
}

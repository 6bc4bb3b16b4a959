/*
 * Loads the profile's strategy into two panels and sends back whichever presets they show. Init
 * fills the panels without an opponent, and DeActive calls SetData, which hands the team a new
 * request. Board holds the shared layout and takes its panels as arguments, so it doesn't depend
 * on this menu.
 */
namespace Toranza.Game.Team;

/// <summary>Chooses the presets of attack and defence. The choice is sent when the player leaves.</summary>
public sealed class StrategyMenu() : BaseMenu(NameMenu.Strategy)
{
    public DependentProgress AttackProgress { get; } = new(TypeProgressSterategy.Attack);

    public DependentProgress DefenceProgress { get; } = new(TypeProgressSterategy.Defance);

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public override void Init()
    {
        AttackProgress.Init(Profile.Team.Strategy.Attack);
        DefenceProgress.Init(Profile.Team.Strategy.Defence);
    }

    public override void DeActive()
    {
        // Checked before the base call; a menu that isn't shown sends nothing.
        if (IsShown)
            SetData();

        base.DeActive();
    }

    /// <summary>
    /// Shares that match no preset show as Plus, so they go out as the Plus preset's shares even if
    /// the player changed nothing.
    /// </summary>
    public StrategyRequest GetStrategyData() => new(AttackProgress.GetItemData(), DefenceProgress.GetItemData());

    public void SetData() => Profile.Team.ChangeStrategy(GetStrategyData(), SetData, _ =>
    {
        if (Profile.Analyst is { MatchId: not 0, HasTime: false })
            StrategyOppGamePrepration.Save();
    });

    /// <summary>Lays the two halves of a strategy out over a page.</summary>
    internal static Node Board(DependentProgress attack, DependentProgress defence) => Ui.Column(
        Ui.Row(attack.Fill(), defence.Fill()).Gapped(Theme.Gap).Fill(),
        Ui.Pill(Ui.Icon(Icons.Info, 34, Theme.Accent), Ui.Caption("StrategyHint"))).Gapped(Theme.Gap).Fill();

    protected override Node Build() =>
        Ui.Page(Ui.Row(Ui.Title("StrategyTitle"), Ui.Help(TypeInfo.Sterategy)), Board(AttackProgress, DefenceProgress));
}

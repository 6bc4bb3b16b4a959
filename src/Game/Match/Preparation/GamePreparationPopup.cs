/*
 * Holds the four steps in the order shown, refreshes them together, and counts those done for the
 * share shown outside the popup.
 */
namespace Toranza.Game.Match;

/// <summary>The checklist before a league match.</summary>
public sealed class GamePreparationPopup : BasePopup
{
    private readonly BaseItemGamePrepration[] baseItemGamePreprations;

    public GamePreparationPopup()
    {
        // The strategy step gets the very instance that is shown, so its Beckon moves the visible
        // button.
        var analysis = new AnalystGamePrepration();
        baseItemGamePreprations =
            [analysis, new StrategyOppGamePrepration(analysis), new BestTeamGamePrepration(), new SpiritPlayerGamePrepration()];
    }

    /// <summary>
    /// A float, so that dividing a count by it keeps the fraction: 1 of 4 gives 0.25, not 0.
    /// </summary>
    public float GetCountPrepration => baseItemGamePreprations.Length;

    public int GetCountFainal() => baseItemGamePreprations.Count(step => step.IsFinal());

    public void Init() => Array.ForEach(baseItemGamePreprations, step => step.Init());

    public override void Refresh(bool onBack) => Init();

    protected override Node Build() =>
        Ui.Dialog("PrepareTitle", Ui.Note("PrepareNote"), Ui.Column(baseItemGamePreprations).FillX()).Wide(1140);
}

/*
 * Shows the player's strategy beside the opponent's and keeps the changes from one break to the
 * next. Init copies the profile's strategy at the first break, OnClosing writes the edited values
 * into that copy, and ResetData drops it when a new match is set up.
 */
namespace Toranza.Game.Match;

/// <summary>The break between two sets. It edits a copy of the strategy: the match is decided, so nothing is sent.</summary>
public sealed class SterategyPopup : BasePopup
{
    private readonly DependentProgress attack = new(TypeProgressSterategy.Attack, showsOpponent: true);
    private readonly DependentProgress defence = new(TypeProgressSterategy.Defance, showsOpponent: true);
    private readonly Label txtNote = Ui.Note();
    private TeamClass TeamOpp = new();
    private StrategyClass? StrategyClass;

    public void ResetData() => StrategyClass = null;

    public void Init(TeamClass opponent)
    {
        TeamOpp = opponent;
        // A copy from an earlier break is kept, so its changes are still there.
        StrategyClass ??= new StrategyClass(ProfileHandler.Instance.Profile.Team.Strategy);
        attack.Init(StrategyClass, opponent.Strategy);
        defence.Init(StrategyClass, opponent.Strategy);
        txtNote.Say("ViewerBreakNote", Markup.Escape(opponent.Name));
    }

    /// <summary>
    /// Init is repeated with the opponent it was last given, which is why TeamOpp is stored.
    /// </summary>
    public override void Refresh(bool onBack) => Init(TeamOpp);

    protected override void OnClosing()
    {
        StrategyClass?.Attack = attack.GetItemData();
        StrategyClass?.Defence = defence.GetItemData();
    }

    protected override Node Build() => Ui.Dialog(
        "ViewerBreakTitle",
        txtNote,
        Ui.Row(attack, defence).Gapped(Theme.Gap).FillX(),
        Ui.MainButton("ViewerBreakResume", Close, Icons.Play).Wide(420)).Wide(1500);
}

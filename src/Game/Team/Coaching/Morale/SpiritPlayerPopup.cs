namespace Toranza.Game.Team;

/// <summary>Lists players by morale: those who may be sent on a task, or those whom a match has changed.</summary>
public sealed class SpiritPlayerPopup : BasePopup
{
    private const int Columns = 5;

    private readonly Label title = Ui.Title();
    private readonly Label hint = Ui.Note();
    private readonly Column empty = Ui.Empty("NobodyTired", Icons.Heart).Centered();
    private readonly TextButton btnContinue = Ui.MainButton("Continue");
    private readonly ScrollView list;
    private Action? fill;
    private Action<PlayerClass>? onChosen;

    public SpiritPlayerPopup()
    {
        spiritMoraleCollection = new(Ui.Grid(Columns).Centered().FillX(), () => new(player => onChosen?.Invoke(player)));
        list = Ui.Scroll(spiritMoraleCollection.Parent);
    }

    public Rows<ItemSpiritMorale> spiritMoraleCollection { get; }

    public void SetAction(Action<PlayerClass> chosen) => onChosen = chosen;

    /// <summary>Offers players to choose from, but for those to leave out.</summary>
    public void Init(IReadOnlyList<PlayerClass> players, IReadOnlyList<PlayerClass> ignored)
    {
        fill = () => Init(players, ignored);
        var candidates = players.ExceptBy(ignored.Select(player => player.Pk), player => player.Pk);
        spiritMoraleCollection.Show(candidates, (row, player) => row.Init(player, null));
        SetMode(isChooser: true);
    }

    /// <summary>Shows the changes that a match brought, and applies them to the squad.</summary>
    public void Init(IReadOnlyList<PlayerClass> players, IReadOnlyList<ChangeSpirit> changedSpirit)
    {
        fill = () => Init(players, changedSpirit);
        spiritMoraleCollection.Show(
            changedSpirit.Join(players, change => change.pk, player => player.Pk, (change, player) => (player, change.spirit)),
            (row, changed) => row.Init(changed.player, changed.spirit ?? changed.player.Spirit));
        ProfileHandler.Instance.Profile.Team.ChangeTeamSpirit(changedSpirit);
        SetMode(isChooser: false);
    }

    public override void Refresh(bool onBack) => fill?.Invoke();

    public override void DeActive(bool isBack)
    {
        base.DeActive(isBack);
        SpecialHandler.Instance.ToNextFrame(() =>
            uiHandler.CheckLeagueEndedHasPrize(null, canTake: true, hasTime: true, isCheckDaily: false));
    }

    protected override void OnClosing() => fill = null;

    protected override Node Build() => Ui.Dialog(title, hint, list, empty.Tall(300), btnContinue.OnTap(Close).Wide(420))
        .WithCorner(Ui.Help(TypeInfo.Morale)).Wide(1440);

    private void SetMode(bool isChooser)
    {
        // After a match the end action leads home, and the back key would skip it.
        CanSkip = CanBack = isChooser;
        title.Say(isChooser ? "ChooseTiredTitle" : "MoraleChangedTitle");
        hint.Say(isChooser ? "ChooseTiredHint" : "MoraleChangedHint");
        btnContinue.IsShown = !isChooser;

        var count = spiritMoraleCollection.Count;
        (list.IsShown, hint.IsShown, empty.IsShown) = (count > 0, count > 0, count == 0);
        list.Height = ItemSpiritMorale.RowHeight * (count <= Columns ? 1 : isChooser ? 1.8f : 1.5f);
    }
}

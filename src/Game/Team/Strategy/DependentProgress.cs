namespace Toranza.Game.Team;

/// <summary>The panel on which the preset of the attack, or of the defence, is chosen.</summary>
public sealed class DependentProgress : View
{
    private const float UsualHeight = 620;

    /// <param name="kind">Which half of the strategy it edits.</param>
    /// <param name="showsOpponent">Whether the far side of the net shows what the opponent sets against it.</param>
    public DependentProgress(TypeProgressSterategy kind, bool showsOpponent = false)
    {
        (TypeProgressSterategy, changeSystem) = (kind, new(kind, showsOpponent));
        this.FillX().Tall(UsualHeight);
    }

    public TypeProgressSterategy TypeProgressSterategy { get; }

    public ChangeSystemHandler changeSystem { get; }

    private bool IsAttack => TypeProgressSterategy == TypeProgressSterategy.Attack;

    /// <summary>An attack is set against the opponent's defence, a defence against the opponent's attack.</summary>
    public void Init(StrategyClass own, StrategyClass opponent) =>
        Init(IsAttack ? own.Attack : own.Defence, IsAttack ? opponent.Defence : opponent.Attack);

    public void Init(ItemStrategyRequest own, ItemStrategyRequest? opponent = null)
    {
        changeSystem.SetOwn(own.GetPreset(TypeProgressSterategy));
        if (opponent is not null)
            changeSystem.SetOpp(opponent.GetPreset(IsAttack ? TypeProgressSterategy.Defance : TypeProgressSterategy.Attack));
    }

    /// <summary>A new record with the shares of the preset that is showing.</summary>
    public ItemStrategyRequest GetItemData() => changeSystem.Shares.ToRequest();

    protected override Node Build()
    {
        var header = IsAttack
            ? Ui.Header(Ui.Heading("StrategyAttack"), Icons.Sword, Theme.Amber)
            : Ui.Header(Ui.Heading("StrategyDefence"), Icons.Shield);
        return Ui.Panel(Ui.Column(header, changeSystem.Fill()).Fill()).Fill();
    }
}

namespace Toranza.Game.Team;

/// <summary>The report's page on which the own presets are set against the opponent's. They are sent when it goes.</summary>
public sealed class ItemAnalystStrotegy : ContentTab
{
    private bool isFilled;

    public DependentProgress DependentProgressAttack { get; } = new(TypeProgressSterategy.Attack, showsOpponent: true);

    public DependentProgress DependentProgressDefence { get; } = new(TypeProgressSterategy.Defance, showsOpponent: true);

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public override void Active()
    {
        base.Active();
        Init();
    }

    public void Init()
    {
        if (Profile.Analyst.GetOpponent() is { } opponent)
        {
            DependentProgressAttack.Init(Profile.Team.Strategy, opponent.Strategy);
            DependentProgressDefence.Init(Profile.Team.Strategy, opponent.Strategy);
            isFilled = true;
        }
    }

    public StrategyRequest GetStrategyData() =>
        new(DependentProgressAttack.GetItemData(), DependentProgressDefence.GetItemData());

    public void SetData() => Profile.Team.ChangeStrategy(GetStrategyData(), SetData);

    protected override Node Build() => StrategyMenu.Board(DependentProgressAttack, DependentProgressDefence);

    // A report that was left on this page shows it for a moment when it opens again, with presets that may be out of date.
    protected override void OnHidden()
    {
        if (isFilled)
        {
            isFilled = false;
            SetData();
        }
    }
}

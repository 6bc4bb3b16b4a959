namespace Toranza.Game.Team;

/// <summary>Chooses the presets of attack and defence. The choice is sent when the player leaves.</summary>
public sealed class StrategyMenu() : BaseMenu(NameMenu.Strategy)
{
    /// <summary>The league in which the strategy was last changed after an analysis.</summary>
    public const string KEY_ISFINAL = "StrategyGamePrepration";

    /// <summary>The fixture that this change was for.</summary>
    public const string KEY_ISFINAL_MATCH = "MatchStrategyGamePrepration";

    private const int NoMatch = -1;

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
        if (IsShown)
        {
            SetData();
        }

        base.DeActive();
    }

    public StrategyRequest GetStrategyData() => new(AttackProgress.GetItemData(), DefenceProgress.GetItemData());

    public void SetData() => Profile.Team.ChangeStrategy(GetStrategyData(), SetData, stored =>
    {
        if (Profile.Analyst is { MatchId: not 0, HasTime: false })
        {
            Save();
        }

        Profile.Quest.Update(stored.quest);
    });

    protected override Node Build() => Ui.Page(
        "StrategyTitle",
        Ui.Column(
            Ui.Row(AttackProgress.Fill(), DefenceProgress.Fill()).Gapped(Theme.Gap).Fill(),
            Ui.Pill(Ui.Icon(Icons.Info, 34, Theme.Accent), Ui.Caption("StrategyHint"))).Gapped(Theme.Gap));

    private static void Save()
    {
        App.Services.Prefs.SetInt(KEY_ISFINAL, Profile.LeagueClass.id);
        App.Services.Prefs.SetInt(KEY_ISFINAL_MATCH, Profile.LeagueClass.GetNextMatch()?.id ?? NoMatch);
    }
}

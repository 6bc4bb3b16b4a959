/*
 * Lays out the four tiles of the club tab and fills three of them from the profile; the strategy
 * tile has fixed content. Init runs from OnStarted and can be called again to renew the numbers.
 */
namespace Toranza.Game.Team;

/// <summary>The club's own tab: four tiles that each sum a screen up and open it.</summary>
public sealed class MyTeamMenu() : BaseMenu(NameMenu.MyTeam, isSideTab: true)
{
    public PreviewTarkib PreviewTarkib { get; } = new();

    public PreviewComposition PreviewComposition { get; } = new();

    public PreviewExchangePlayer PreviewExchangePlayer { get; } = new();

    public PreviewStrategyTeam PreviewStrategyTeam { get; } = new();

    public override void Init()
    {
        // The tiles read the profile's team, so they stay unfilled until an Init call comes after
        // loading.
        if (!ProfileHandler.Instance.IsLoaded)
            return;

        PreviewComposition.Init();
        PreviewExchangePlayer.SetTitle();
        PreviewTarkib.Init();
    }

    protected override void OnStarted() => Init();

    protected override Node Build() => Ui.TabPage(Ui.Column(
        PreviewTarkib.Fill(),
        Ui.Row(PreviewComposition.Fill(), PreviewExchangePlayer.Wide(320), PreviewStrategyTeam.Wide(320))
            .Gapped(Theme.Gap).FillX().Tall(380)).Gapped(Theme.Gap));
}

/*
 * Shows the season, team-rate, credit and champion boards as previews on one side tab. Reaching
 * the page refreshes the rows in the profile, and SetContent then decides which previews are shown
 * and fills those.
 */
namespace Toranza.Game.Leagues;

/// <summary>The side tab with the player's rank on each board.</summary>
public sealed class LeaderBordMenu() : BaseMenu(NameMenu.LeaderBord, isSideTab: true)
{
    private const float SeasonHeight = 250;

    public ItemPreviewLeaderBord previewSeason { get; } =
        new(LeaderBordType.SeasonLeaderBoard) { clockController = Ui.Clock() };

    public ItemPreviewLeaderBord previewRate { get; } = new(LeaderBordType.TeamRateLeaderBoard) { ovr = new TmpItemOVR() };

    public ItemPreviewLeaderBord previewCredit { get; } = new(LeaderBordType.CreditLeaderBoard);

    public ItemPreviewLeaderBord previewChampion { get; } = new(LeaderBordType.ChampionLeaderBoard);

    public override IEnumerable<Node> NoticeKeepsClear => [previewSeason.Plate];

    /// <summary>
    /// Refresh calls back after a failure too, so the previews are then filled from the rows held
    /// before.
    /// </summary>
    public override void Init() => ProfileHandler.Instance.Profile.LeaderBoard.Refresh(SetContent);

    /// <summary>The ranks are loaded however the page is reached.</summary>
    public override void Active(bool isClick)
    {
        base.Active(isClick);
        if (!isClick)
            Init();
    }

    protected override Node Build() => Ui.TabPage(Ui.Column(
        previewSeason.FillX().Tall(SeasonHeight),
        Ui.Row(previewRate, previewChampion, previewCredit).Gapped(Theme.Gap).Fill()).Gapped(Theme.Gap));

    private void SetContent()
    {
        // Visibility is settled before the loop, because the loop fills only shown previews; the
        // other way round, a preview that has just become visible would stay unfilled.
        previewChampion.IsShown = previewSeason.IsShown = !MetaHandler.Instance.ActiveHandler.IsTest;
        foreach (var preview in FindAll<ItemPreviewLeaderBord>().Where(preview => preview.IsShown))
            preview.Init();
    }
}

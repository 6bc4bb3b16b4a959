/*
 * Puts a season icon on the home screen that opens the leaderboard popup at its season view; it is
 * hidden during a test.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen's way to the season's board.</summary>
public sealed class PreviewIconSeason : ActiveHandler
{
    public void Init() => SetActive(!MetaHandler.Instance.ActiveHandler.IsTest);

    public void OnClick_ShowSeasonLeaderBord() => UiHandler.Instance.GoPopup<LeaderBordPopup>().Season();

    protected override Node Build() => Ui.Tappable(Ui.Icon(Currencies.SeasonPoint, 68), OnClick_ShowSeasonLeaderBord);
}

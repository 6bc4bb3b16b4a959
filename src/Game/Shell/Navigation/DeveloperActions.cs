/*
 * Puts a row of buttons at the top of the screen, each tied to one static handler that works
 * through the game's shared handlers.
 */
namespace Toranza.Game.Shell;

/// <summary>Shortcuts of a debug run to things that take long to reach by playing.</summary>
public sealed class DeveloperActions : View
{
    private const string TestLogo = "50";

    public DeveloperActions() => this.At(Anchors.Top);

    private static UiHandler Navigator => UiHandler.Instance;

    private static TeamClass Team => ProfileHandler.Instance.Profile.Team;

    protected override Node Build() => Ui.Row(
        Shortcut("Reveal", OnClickTest),
        Shortcut("Reward", ShowLogoReward),
        Shortcut("Arrange", TestMakeArrange),
        Shortcut("League end", OnClick_LeagueEndFakes),
        Shortcut("Skip hint", SetMaskSkip),
        Shortcut("Reload", RefreshGame)).Gapped(Theme.TinyGap);

    private static ButtonAnim Shortcut(string caption, Action action) =>
        Ui.Tappable(new Box(Surfaces.Pill, new Label(Typography.Small, caption)).Padded(14, 0), () =>
        {
            // Checked at each tap rather than in Build, so the row can be built before the profile
            // is loaded; until then a tap does nothing, even on Reload.
            if (ProfileHandler.Instance.IsLoaded)
                action();
        });

    /// <summary>
    /// Needs at least one player in the collection. GoPopup appends and moves the cursor one step,
    /// so a popup already waiting shows first.
    /// </summary>
    private static void OnClickTest() => Navigator.GoPopup<OpenNewCard>().Init(Team.PlayerCollection[0].Pk);

    private static void ShowLogoReward() => Navigator.GoPopup<ShowReward>()
        .Init(new ItemResponse(new GameItemProfileResponse { type = GameItemType.Logo, item_id = TestLogo }));

    private static void TestMakeArrange() => Team.TestChangeArrange();

    /// <summary>
    /// Makes the same call as CheckFirstRun, but ignores the result, which there decides whether
    /// UserLevelCheck runs.
    /// </summary>
    private static void OnClick_LeagueEndFakes() => Navigator.HasLeagueEndedPrize(takePrize: false, isCheckDaily: false);

    private static void SetMaskSkip()
    {
        if (GameHandler.instance.Skip.IsShownInTree)
            TutorialHandler.Instance.MaskSkipGamePlay();
    }

    private static void RefreshGame() => App.Stage.Reload();
}

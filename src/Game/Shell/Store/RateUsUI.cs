/*
 * Fills five stars with gold over one second and offers to rate now or later. Build lays a gold
 * copy of the star picture over a dull one, and Init restarts the fill. Accepting opens the rating
 * page, records the answer under two separate preferences and closes the popup.
 */
namespace Toranza.Game.Shell;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed class RateUsUI : BasePopup
{
    private const string KEY = "RATE_IN_MARKET_FINISHED";
    private const int StarCount = 5;
    private const float StarSize = 112;
    private const float FillSeconds = 1;

    private static readonly Picture Stars = new(StarCount * StarSize, StarSize, canvas =>
    {
        // The half centres each star in its cell: with cells 112 wide, the centres are at 56, 168,
        // 280, 392 and 504.
        for (var star = 0; star < StarCount; star++)
            canvas.Stamp(Icons.Star, (star + 0.5f) * StarSize, StarSize / 2, StarSize * 0.9f, SKColors.White);
    });

    private readonly Image fillStars = new Image(Stars).Colored(Theme.Gold);

    public static bool CanShow() => BaseLoadHandler.IsOn(KEY);

    /// <summary>
    /// A stored "False" makes CanShow false from then on; with nothing stored it is true.
    /// </summary>
    public static void SaveRate() => App.Services.Prefs.SetString(KEY, bool.FalseString);

    public void Init()
    {
        // Init can run more than once for a showing, from RateUs and from OnShown, so a fill under
        // way is stopped first.
        fillStars.StopAnimations();
        fillStars.FillTo(1, FillSeconds).From(0);
    }

    public override void Refresh(bool onBack) => Init();

    public void onClick()
    {
        MarketConnector.Rate();
        MetaHandler.Instance.RateUs.Liked();
        SaveRate();
        DeActive(isBack: false);
    }

    // The prompt waits its turn behind the match's rewards, and the stars should fill in front of the player.
    protected override void OnShown() => Init();

    protected override Node Build() => Ui.Dialog(
        "RateUsTitle",
        Ui.Icon(Branding.WindowIcon, 190),
        Ui.Stack(new Image(Stars).Colored(Theme.Well), fillStars),
        Ui.Paragraph("RateUsText").Centered(),
        Ui.Buttons(Ui.MainButton("RateUsNow", onClick, Icons.Heart), Ui.Button("RateUsLater", Close)));
}

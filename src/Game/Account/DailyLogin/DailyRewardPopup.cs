/*
 * Shows the daily ladder with a countdown to the next day and, when opened for it, a button that
 * takes the waiting prize. Init sets the mode and draws everything; Refresh repeats it in the same
 * mode. Taken asks the profile to claim the prize, applies what came back, and leaves GoOn to
 * redraw for a further prize or close the popup.
 */
namespace Toranza.Game.Account;

/// <summary>The ladder of daily prizes, either to look at or to take the waiting one.</summary>
public sealed class DailyRewardPopup : BasePopup
{
    /// <summary>The ladder's days turn at midnight in Tehran.</summary>
    private const int DayOffsetSeconds = (3 * 3600) + (30 * 60);
    private const float SlideSeconds = 1;

    private readonly Rows<ItemDailyReward> ItemDailyRewardCollection = new(Ui.Row(), () => new ItemDailyReward());
    private readonly ClockController clockController = Ui.Clock();
    private readonly TextButton btnTake = Ui.MainButton("Take", icon: Icons.Gift).Large().Wide(420);
    private readonly TextButton btnClose = Ui.Button("Close").Wide(320);
    private readonly ScrollView pivot;
    private bool canTake;

    public DailyRewardPopup()
    {
        ClosesBackwards = true;
        pivot = Ui.ScrollSideways(ItemDailyRewardCollection.Parent).Tall(410);
    }

    public IReadOnlyList<ItemDailyReward> Tiles => ItemDailyRewardCollection;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private static List<ItemDailyRewardClass> Ladder => MetaHandler.Instance.DailyRewardClass.PrizeCollection;

    /// <summary>
    /// Shifts the time to Tehran's, takes the seconds already gone today and adds what remains of
    /// the day. With 86400 seconds a day, 0 gives 73800, which is 20:30 UTC. At midnight itself the
    /// answer is a full day ahead.
    /// </summary>
    public static long NextMidnight(long now) =>
        now + ExtensionMethods.SecondsPerDay - ((now + DayOffsetSeconds) % ExtensionMethods.SecondsPerDay);

    public void Init(bool offersPrize)
    {
        // Kept because Refresh and the tiles need the mode again later.
        canTake = offersPrize;
        btnTake.IsShown = canTake && Profile.DailyLogin.HasPrize();

        // Backing out of a waiting prize would only open the ladder again.
        btnClose.IsShown = CanSkip = !btnTake.IsShown;
        SetTiles();
        clockController.Init(NextMidnight(UnixTimeHandler.Instance.Now_unix), showDetail: false);
        this.FixedLayout(SlideToToday);
    }

    public override void Refresh(bool onBack) => Init(canTake);

    public override void SetDefult()
    {
        Refresh(onBack: false);
        base.SetDefult();
    }

    // After a take, the reward display has moved the sequence on already.
    public override void OnDeActive(bool isBack, bool isToNext) => base.OnDeActive(isBack, isToNext: false);

    /// <summary>
    /// Either callback ends in GoOn. Any other failure calls neither, so the popup stays open and
    /// the button can be tried again.
    /// </summary>
    public void Taken() => Profile.DailyLogin.Taken(
        reply =>
        {
            Grant(reply.SerializedBody!.earn);
            GoOn();
        },
        caughtUp: gained =>
        {
            ProfileHandler.Instance.ApplyItem(gained, isShowReward: gained.Count > 0, isShowInCurrent: true);
            GoOn();
        });

    protected override Node Build() => Ui.Dialog(
        "DailyTitle",
        Ui.Row(
            Ui.Icon(Currencies.Gift, 96),
            Ui.Paragraph("DailyIntro"),
            Ui.Pill(Ui.Caption("DailyNextDay"), clockController)).Gapped(24).FillX(),
        pivot,
        btnTake.OnTap(Taken),
        btnClose.OnTap(Close)).WithoutClose().Wide(1724);

    private static void Grant(List<ItemResponse> earn)
    {
        // The profile has copied the server's answer before this runs, so take_step already counts
        // the prize just taken.
        var isPack = Ladder.PickIndex(Profile.DailyLogin.take_step).Prize.pack.Count > 0;
        if (isPack)
            uiHandler.GoPopup<OpenPackPopup>(addToCurrent: true).Init(PackType.Daily, Profile.LeagueClass.type, earn);

        // A pack is shown by its own popup, so the usual reward display is left out for it and
        // only the particles are asked for.
        ProfileHandler.Instance.ApplyItem(earn, isShowReward: !isPack, showParticale: isPack, isShowInCurrent: true);
    }

    private void GoOn()
    {
        // With step 5 and take_step 4 a prize still waits and the popup stays; at 5 and 5 it
        // closes.
        if (Profile.DailyLogin.HasPrize())
        {
            Refresh(onBack: false);
        }
        else
        {
            // Redrawn before closing, so that the tile just taken is already marked.
            SetTiles();
            SettleAndDeActive();
        }
    }

    private void SetTiles() => ItemDailyRewardCollection.Show(Ladder, (tile, entry) => tile.Init(entry, canTake));

    private void SlideToToday()
    {
        if (Tiles.Count > 0)
        {
            // Today's tile comes to the middle of the strip.
            pivot.Position = 0;
            // The clamp keeps the index within the strip: with seven tiles, a step of 7 or more
            // picks index 6.
            pivot.GlideTo(pivot.PositionOf(Tiles[Math.Clamp(Profile.DailyLogin.step, 0, Tiles.Count - 1)]), SlideSeconds, Ease.OutQuart);
        }
    }
}

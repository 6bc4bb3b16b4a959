/*
 * Works out a badge's text from the player's profile, the shop and its sub-badges. Init is the
 * refresh: it refreshes the sub-badges first, level by level, then runs the rules in Evaluate, and
 * Show turns the resulting text into visibility and IsActive. A null text means that a rule does
 * not apply, which is what lets the rules chain with ??. The class does not watch the profile, so
 * a caller repeats Init after a change.
 */
namespace Toranza.Game.Shell;

/// <summary>
/// A badge on the top left corner of its parent that says something is waiting. The first of its rules that applies
/// decides what it shows.
/// </summary>
public sealed class AlertController : View
{
    private const string Exclamation = "<size=140%>!</size>";
    private const int SquadWorthCrafting = 17;

    private readonly Alert alert;
    private readonly AlertController[] alertControllerCollection;
    private readonly Badge badge = new() { IsFloating = false, Offset = default };
    private readonly Image imgBack = Ui.Icon(size: 58).Floating().Hidden();

    public AlertController(Alert alert, params AlertController[] subAlerts)
    {
        (this.alert, alertControllerCollection) = (alert, subAlerts);
        this.At(Anchors.TopLeft, -12, 12).Floating().Hidden();
    }

    /// <summary>Whether the badge counts for its parent badge; each evaluation sets it to whether it shows.</summary>
    public bool IsActive { get; private set; }

    public Label txtCount => badge.Text;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>
    /// A quest adds its count of waiting prizes, plus one if its current prize can be taken: a
    /// quest with 2 waiting and one to take adds 3.
    /// </summary>
    public static int GetCountCompletedQuest(QuestType type) =>
        Profile.QuestsData.Where(quest => quest.Type == type)
            .Sum(quest => quest.GetCountHasPrize() + (quest.CanTakePrize ? 1 : 0));

    public static bool IsFullEnergy() => Profile.EnergyFill.IsFull;

    public static bool HasEnegy() => Profile.Energy != 0;

    public void Init()
    {
        // Hidden again on each refresh, because only ShowOffers turns it on and an earlier rule
        // may win before that runs.
        imgBack.IsShown = false;
        // The rules read the profile, so until it is loaded the badge hides and its sub-badges are
        // left as they are.
        Show(ProfileHandler.Instance.IsLoaded ? Evaluate(SetSubAlert()) : null);
    }

    /// <summary>Evaluates the sub-badges and counts those that show something.</summary>
    public int SetSubAlert()
    {
        // All sub-badges are refreshed before the count, since Init is what sets their IsActive.
        Array.ForEach(alertControllerCollection, sub => sub.Init());
        return alertControllerCollection.Count(sub => sub.IsActive);
    }

    /// <summary>
    /// Sets the flag alone: visibility stays as it is, and the next Show overwrites the flag.
    /// </summary>
    public void ChangeActive(bool isActive) => IsActive = isActive;

    /// <summary>
    /// Bypasses the rules and the sub-badges; zero or less hides the badge.
    /// </summary>
    public void SetCount(int count) => Show(Counted(count));

    protected override Node Build() => Ui.Stack(imgBack.Moved(-30, 0), badge);

    private static string? Counted(int count) => count > 0 ? count.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Cards whose spirit is not full, less the cards already placed in coaches' active tasks: 5
    /// low and 2 in tasks gives 3. The result can fall to zero or below, which Counted turns into
    /// no badge.
    /// </summary>
    private static int CountLowSpirit() => Profile.Team.PlayerCollection.Count(card => !card.Spirit.IsFull)
        - Profile.Coache.CoachCollection.Sum(coach => coach.GetPlayerInTaskActiveCollection().Count(card => card is not null));

    /// <summary>
    /// The comparison is strict, so the squad needs at least 18 cards before crafting is checked at
    /// all.
    /// </summary>
    private static bool CanCraft() =>
        Profile.Team.PlayerCollection.Count > SquadWorthCrafting && MetaHandler.Instance.CraftingClass.CanCrafte();

    private static bool IsStarLeftOut() =>
        ProfileHandler.Instance.GetBestPlayer(isArrange: false, 3).Exists(card => !Profile.Team.HasPlayerInTeam(card.Pk));

    /// <summary>
    /// The order is the priority, and ?? stops at the first text, so later rules are not even
    /// computed. ShowOffers therefore changes the offer picture only when no rule above it applies.
    /// The sub-badge count needs no flag.
    /// </summary>
    private string? Evaluate(int shownSubAlerts) =>
        Count(Alert.CountLowSpirit, CountLowSpirit)
        ?? Warn(Alert.CanCrafte, CanCraft)
        ?? Warn(Alert.HasNot3TopPleyarInTeam, IsStarLeftOut)
        ?? Warn(Alert.HasNotTopPlayerInTeam, () => !Profile.Team.IsBestTeam())
        ?? Count(Alert.HasOffer, ShowOffers)
        ?? Counted(shownSubAlerts)
        ?? Warn(Alert.FullEnergy, IsFullEnergy)
        ?? Warn(Alert.HasEnergy, HasEnegy)
        ?? CountQuests();

    private string? Count(Alert rule, Func<int> count) => alert.HasFlag(rule) ? Counted(count()) : null;

    private string? Warn(Alert rule, Func<bool> applies) => alert.HasFlag(rule) && applies() ? Exclamation : null;

    /// <summary>
    /// Only the first of the three flags that is set gets counted: with daily and weekly both set,
    /// zero daily quests gives no text, whatever the weekly count.
    /// </summary>
    private string? CountQuests() =>
        alert.HasFlag(Alert.CountCompleteQuestDaily) ? Counted(GetCountCompletedQuest(QuestType.Daily))
        : alert.HasFlag(Alert.CountCompleteQuestWeekly) ? Counted(GetCountCompletedQuest(QuestType.Weekly))
        : Count(Alert.CountCompleteQuestSeason, () => GetCountCompletedQuest(QuestType.Season));

    private int ShowOffers()
    {
        // A rule with a side effect: besides counting the running offers, it picks the picture
        // behind the badge from the first one that has an occasion, and shows it only if an offer
        // is running.
        var running = ShopHandler.Instance.ShopItemCollection.Select(item => item.ExteraPrize)
            .Where(prize => prize.HasTime()).ToList();
        var occasion = running.Select(prize => prize.OfferDateType).FirstOrDefault(type => type != OfferDateType.None);
        imgBack.Load($"IconOfferType{occasion}");
        imgBack.IsShown = running.Count > 0;
        return running.Count;
    }

    private void Show(string? text) => (txtCount.Text, IsShown) = (text, IsActive = text is not null);
}

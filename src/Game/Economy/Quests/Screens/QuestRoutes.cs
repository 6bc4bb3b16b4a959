/*
 * Maps each task condition to an action that opens the matching menu. ItemQuestTask calls
 * ClickTask after it has closed the popups and waited a moment. ClickTask first leaves a page that
 * has a back button, then runs the route.
 */
namespace Toranza.Game.Economy;

/// <summary>The way from a task to the screen on which it is done.</summary>
public static class QuestRoutes
{
    /// <summary>
    /// Handed to OpenExchange along with the tier, as the time the page takes to arrive.
    /// </summary>
    private const float PageArrivalSeconds = 0.35f;

    /// <summary>
    /// Has an entry for every condition except None and TakeSeasonPoint, the same two that
    /// QuestClass.CanShowGoTo rules out. Keep both in step: a new condition with no route here
    /// would show a button that leads nowhere.
    /// </summary>
    private static readonly Dictionary<QuestCondition, Action> Routes = new()
    {
        [QuestCondition.ExBronze] = () => Exchange(PackType.Bronze),
        [QuestCondition.ExSilver] = () => Exchange(PackType.Silver),
        [QuestCondition.ExGold] = () => Exchange(PackType.Gold),
        [QuestCondition.ExUltra] = () => Exchange(PackType.Ultra),
        [QuestCondition.ExElite] = () => Exchange(PackType.Elite),
        [QuestCondition.ExSuperElite] = () => Exchange(PackType.SuperElite),
        [QuestCondition.BuyBronze1] = () => Shop(ShopSku.ShopBronze1),
        [QuestCondition.BuyBronze2] = () => Shop(ShopSku.ShopBronze2),
        [QuestCondition.BuySilver1] = () => Shop(ShopSku.ShopSilver1),
        [QuestCondition.BuySilver2] = () => Shop(ShopSku.ShopSilver2),
        [QuestCondition.RecFast] = Training,
        [QuestCondition.RecMid] = Training,
        [QuestCondition.RecDeep] = Training,
        [QuestCondition.Analyze] = () => Open<TrainingMenu>().GoToAnalyze(),
        [QuestCondition.NewStrategy] = Strategy,
        [QuestCondition.WinLeague] = () => Open<League>(),
        [QuestCondition.TakeLeagueScore] = () => Open<League>(),
        [QuestCondition.WinSupplies] = () => Open<MainMenu>(),
        [QuestCondition.PlayMatch] = () => Open<MainMenu>(),
        [QuestCondition.SpendCoin] = () => Open<ShopMenu>(),
    };

    private static MenuController Frame => UiHandler.Instance.MenuController;

    public static void ClickTask(QuestCondition condition)
    {
        // Done before the route, as going back afterwards would leave the menu that the route had
        // just opened.
        if (Frame.HasBack)
            Frame.OnClickBack();

        // A condition without a route gives null and nothing opens, but the step back above has
        // already happened.
        Routes.GetValueOrDefault(condition)?.Invoke();
    }

    private static T Open<T>()
        where T : BaseMenu => UiHandler.Instance.ChangeMenu<T>(lastMenuRefresh: true);

    /// <summary>
    /// Opens the exchange menu without the lastMenuRefresh flag that Open passes, then picks the
    /// tier on the menu it returns.
    /// </summary>
    private static void Exchange(PackType tier) =>
        UiHandler.Instance.ChangeMenu<PlayerExchangeMenu>().OpenExchange(tier, PageArrivalSeconds);

    private static void Shop(ShopSku tile) => Frame.TopMenu.ChaneMenuToShop(tile);

    private static void Training() => Open<TrainingMenu>().GoToRefactor();

    // The league first, so that it is what the back button returns to.
    private static void Strategy()
    {
        Open<League>();
        Open<StrategyMenu>();
    }
}

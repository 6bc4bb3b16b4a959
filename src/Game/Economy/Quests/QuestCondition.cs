/*
 * Lists what a task can count; its members key the progress records and the routes, and name task
 * icons and texts.
 */
namespace Toranza.Game.Economy;

public enum QuestCondition
{
    None,
    ExBronze,
    ExSilver,
    ExGold,
    ExUltra,
    ExElite,
    ExSuperElite,
    BuyBronze1,
    BuyBronze2,
    BuySilver1,
    BuySilver2,
    RecFast,
    RecMid,
    RecDeep,
    Analyze,
    NewStrategy,
    WinLeague,
    WinSupplies,
    TakeLeagueScore,
    TakeSeasonPoint,
    PlayMatch,
    SpendCoin,
}

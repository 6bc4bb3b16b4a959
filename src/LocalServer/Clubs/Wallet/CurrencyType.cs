/*
 * Tags prices and ledger lines; the ledger keeps balances for five.
 */
namespace Toranza.LocalServer.Clubs;

public enum CurrencyType { None, Rial, Coin, Gem, Card, Credit, Ball, Cup, GameItem, Energy, CoachPoint, SeasonPoint, Post }

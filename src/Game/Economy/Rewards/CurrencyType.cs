namespace Toranza.Game.Economy;

/// <summary>What a price is paid in, or a reward is made of.</summary>
public enum CurrencyType
{
    None,
    Rial,
    Coin,
    Gem,
    Card,
    Credit,
    Ball,
    Cup,
    GameItem,
    Energy,
    CoachPoint,
    SeasonPoint,
    Post,
}

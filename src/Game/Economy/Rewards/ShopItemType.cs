namespace Toranza.Game.Economy;

/// <summary>What a content mainly consists of.</summary>
public enum ShopItemType
{
    None,
    Coin,
    Gem,
    Energy,
    Pack,
    Card,
    Post,
}

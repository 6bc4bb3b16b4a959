namespace Toranza.Game.Economy;

/// <summary>One line of what the server granted or charged.</summary>
public sealed class ItemResponse
{
    public ItemResponse()
    {
    }

    public ItemResponse(CurrencyType type, int currentValue) : this(type, 0, currentValue)
    {
    }

    public ItemResponse(CurrencyType type, int amount, int currentValue, ItemExtradataResponse? extraData = null) =>
        (this.type, this.amount, current_value, extra_data) = (type, amount, currentValue, extraData);

    public ItemResponse(PlayerClass card) => (type, extra_data) = (CurrencyType.Card, new ItemExtradataResponse(card));

    public ItemResponse(GameItemProfileResponse item) => (type, game_item_data) = (CurrencyType.GameItem, item);

    public CurrencyType type { get; set; }

    /// <summary>The size of the change, for display.</summary>
    public float amount { get; set; }

    /// <summary>The balance after the change. This is what the profile takes.</summary>
    public float current_value { get; set; }

    /// <summary>The card of a card line.</summary>
    public ItemExtradataResponse? extra_data { get; set; }

    /// <summary>The time of the last refill, on an energy line.</summary>
    public int int_extra_data { get; set; }

    public GameItemProfileResponse? game_item_data { get; set; }

    /// <summary>The name of the post, on a post-currency line.</summary>
    public string? extra_string { get; set; }
}

namespace Toranza.Game.Account;

/// <summary>The inventory: the items a club owns, in the order they came. It never shrinks.</summary>
public sealed class GameItemProfile()
{
    public GameItemProfile(IEnumerable<GameItemResponse> inventory)
        : this() => InventoryCollection.AddRange(inventory.Select(item => new GameItemUserClass(item)));

    public List<GameItemUserClass> InventoryCollection { get; } = [];

    public GameItemUserClass? GetGameItem(GameItemType type, string itemId) =>
        InventoryCollection.Find(item => item.Type == type && item.ItemId == itemId);

    public bool HasGameItem(GameItemType type, string itemId) => GetGameItem(type, itemId) is not null;

    public bool HasGameItem(GameItemMetaClass item) => HasGameItem(item.Type, item.Item_id);

    /// <summary>Adds the item unless it is owned already.</summary>
    public void AddToInventory(GameItemUserClass item)
    {
        if (!InventoryCollection.Contains(item))
            InventoryCollection.Add(item);
    }

    public void AddDefaultsToInventory(TeamClass team) =>
        AddToInventory(new GameItemUserClass(GameItemType.Logo, team.Logo.ToString(CultureInfo.InvariantCulture)));

    public void Set(IEnumerable<GameItemProfileResponse> items) =>
        AddRangeToInventory(items.Select(item => new GameItemUserClass(item)));

    /// <summary>Appends every item of a known type, owned already or not.</summary>
    public void AddRangeToInventory(IEnumerable<GameItemUserClass> items) =>
        InventoryCollection.AddRange(items.Where(item => item.Type != GameItemType.None));
}

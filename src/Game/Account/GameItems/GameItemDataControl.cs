/*
 * Keeps the catalogue in lists by type and answers lookups by type and identifier, by logo
 * position or by price. SetLogoPrices and SyncData write remote values into the entries already
 * there and add none, so the catalogue has to be filled before they run. A purchase is passed on
 * to the entry itself.
 */
namespace Toranza.Game.Account;

/// <summary>The shipped catalogue of game items, by type.</summary>
public sealed class GameItemDataControl
{
    /// <summary>
    /// SyncData and GetFreeGameItems go through the types in this order and skip those without a
    /// list.
    /// </summary>
    private static readonly GameItemType[] OwnableTypes =
        [GameItemType.Kit, GameItemType.Logo, GameItemType.Ball, GameItemType.Skin];

    public KeyValueCollection<GameItemType, List<GameItemMetaClass>> Data { get; } = [];

    /// <summary>
    /// Entries in the logo list whose own type is not Logo are left out, so counting and indexing
    /// pass over them, while the lookup by identifier still finds them.
    /// </summary>
    private IEnumerable<GameItemMetaClass> Logos => ListOf(GameItemType.Logo).Where(item => item.Type == GameItemType.Logo);

    public GameItemMetaClass? GetGameItem(GameItemType type, string itemId) => ListOf(type).Find(item => item.Item_id == itemId);

    public GameItemMetaClass? GetGameItem(GameItemUserClass owned) => GetGameItem(owned.Type, owned.ItemId);

    public int GetCountLogo() => Logos.Count();

    /// <summary>
    /// Null when the index is negative or past the last logo.
    /// </summary>
    public GameItemMetaClass? GetLogo(int index) => Logos.ElementAtOrDefault(index);

    public GameItemMetaClass? GetLogo(string itemId) => GetGameItem(GameItemType.Logo, itemId);

    public List<GameItemMetaClass> GetFreeGameItems() =>
        [.. OwnableTypes.Where(Data.ContainsKey).SelectMany(ListOf)
            .Where(item => item is { Cost.Price: 0, Type: not GameItemType.None })];

    /// <summary>
    /// For an item the catalogue lacks, nothing is sent and the callback does not run.
    /// </summary>
    public void Buy(GameItemType type, string itemId, Action<HttpResponse<GameItemAddResponse>> result) =>
        GetGameItem(type, itemId)?.Buy(result);

    /// <summary>Takes the server's logo prices. Logos that this version does not ship are passed over.</summary>
    public void SetLogoPrices(GameItemMeta remote)
    {
        foreach (var priced in remote.Logo)
            GetLogo(priced.Item_id)?.Cost = priced.Cost;
    }

    /// <summary>Takes price and availability of every type from a configuration that lists its items by type.</summary>
    public void SyncData()
    {
        var text = VelmoBackend.Instance.RemoteConfig.GetKeyAsync("gameItemData");
        // An empty text or a configuration without lists leaves the catalogue as it was.
        if (text.Length == 0 || Json.Read<GameItemDataResponse>(text).data is not { Count: > 0 } remote)
            return;

        foreach (var type in OwnableTypes.Where(Data.ContainsKey))
        {
            foreach (var sent in remote.GetData(type))
            {
                // An entry sent without a cost keeps its old price, but its availability is
                // overwritten regardless. The type is set from the list it came in.
                if (GetGameItem(type, sent.item_id) is { } item)
                    (item.Cost, item.Type, item.IsActive) = (sent.cost?.GetClass() ?? item.Cost, type, sent.is_active);
            }
        }
    }

    /// <summary>
    /// An unfilled catalogue gives an empty list, so lookups then find nothing.
    /// </summary>
    private List<GameItemMetaClass> ListOf(GameItemType type) => Data.Count == 0 ? [] : Data.GetData(type);
}

public sealed class GameItemDataResponse
{
    public KeyValueCollection<GameItemType, List<GameItemResponse>> data = [];
}

/// <summary>The configuration's prices for game items.</summary>
public sealed class GameItemMeta
{
    public List<GameItemMetaClass> Kit = [];

    [JsonRequired]
    public List<GameItemMetaClass> Logo = [];
}

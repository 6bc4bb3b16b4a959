namespace Toranza.Game.Account;

/// <summary>What the player has bought, which hides the items that are sold only once.</summary>
public sealed class PurchaseProfile()
{
    public PurchaseProfile(IEnumerable<PurchaseResponse> purchases)
        : this() => PurchaseCollection = [.. purchases.Select(p => new PurchaseClass(p.id, p.sku, p.price, p.date))];

    public List<PurchaseClass> PurchaseCollection { get; private set; } = [];

    public bool IsBuyShopSku(string sku) => PurchaseCollection.Exists(purchase => purchase.Sku == sku);

    public void Clone(PurchaseProfile other) => PurchaseCollection = [.. other.PurchaseCollection];
}

public sealed record PurchaseClass(string Id, string Sku, int Price, string PurchaseDate);

public sealed class PurchaseResponse
{
    public string id = "";
    public string sku = "";
    public int price;
    public string date = "";
}

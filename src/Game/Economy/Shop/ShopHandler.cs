/*
 * Keeps the list of shop items and finds them by sku. Init has to fill the list first, since
 * SetTimeItem and CheckAfterProfile alter the timed item inside it, and both also read the
 * player's profile. Another Init replaces the items, and those changes are lost with them.
 */
namespace Toranza.Game.Economy;

/// <summary>The shop's catalogue, and the purchases made from it with coins and gems.</summary>
public sealed partial class ShopHandler : Node
{
    private const int LongestPeriodInDays = 100;
    private const int FallbackPeriodInDays = 21;
    private const string CreationTimeFormat = "yyyy-MM-ddTHH:mm:ss.ffffffZ";

    public static ShopHandler Instance => App.Scene.Single<ShopHandler>();

    public List<ShopItemClass> ShopItemCollection { get; } = [];

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private ShopItemClass? TimedItem => GetShopItem(ShopSku.IranPack);

    /// <summary>Builds the catalogue afresh from the configuration.</summary>
    public void Init()
    {
        var shopData = VelmoBackend.Instance.RemoteConfig.GetKeyAsync("shopData");
        var entries = ConfigRules.Checked(Json.Read<OrderedDictionary<string, ShopItemResponse>>(shopData));
        // Cleared only after reading and checking, so a configuration that throws leaves the old
        // catalogue standing.
        ShopItemCollection.Clear();
        foreach (var (name, entry) in entries)
        {
            if (ShopItemClass.Create(name.ToEnum(ShopSku.None), entry) is { } item)
                ShopItemCollection.Add(item);
            else
                Log.Warning($"The shop leaves out {name}: it has no price or no content.");
        }
    }

    public ShopItemClass? GetShopItem(ShopSku sku) => ShopItemCollection.Find(item => item.Sku == sku);

    public ShopItemClass? GetShopItem(string sku) => GetShopItem(sku.ToEnum(ShopSku.None));

    /// <summary>Ends the timed item with its current period; periods are counted from the day the account was made.</summary>
    public void SetTimeItem()
    {
        if (TimedItem is not { ExpireTime: > 0 } item)
            return;

        var now = UnixTimeHandler.Instance.Now_unix;
        // A stored value above 100, such as an end time that is already set, counts as 21 days.
        var period = (item.ExpireTime <= LongestPeriodInDays ? item.ExpireTime : FallbackPeriodInDays).ConvertDayToUnixTime();
        // An unreadable creation date counts as now, which gives a full period.
        var elapsed = now - (ToUnix(Profile.UserMetaData.CreateDate) ?? now);
        // An account 50 days old with a 21-day period is 8 days into its third period, so the item
        // ends 13 days from now.
        item.ExpireTime = now + period - elapsed % period;
    }

    public void CheckAfterProfile()
    {
        if (!Profile.IsEndTutorial)
            TimedItem?.Active = false;
        if (!string.IsNullOrEmpty(Profile.ActiveTest))
            AnalyticsHandler.SetDemensionTestName(Profile.ActiveTest);
    }

    /// <summary>
    /// The format matches Z as a plain letter, so without AssumeUniversal the time would be read as
    /// local.
    /// </summary>
    private static int? ToUnix(string? date) => DateTimeOffset.TryParseExact(
        date, CreationTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
        ? (int)time.ToUnixTimeSeconds()
        : null;
}

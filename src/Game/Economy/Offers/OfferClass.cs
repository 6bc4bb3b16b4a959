namespace Toranza.Game.Economy;

/// <summary>A personal sale of a catalogue entry, with cards thrown in.</summary>
public sealed class OfferClass
{
    public int Id { get; set; }
    public int StartUnix { get; set; }

    /// <summary>0 for an offer that does not end.</summary>
    public int EndUnix { get; set; }

    /// <summary>The name of the <see cref="ShopSku"/> that gives the offer its price and content.</summary>
    public string Sku { get; set; } = "";

    /// <summary>The added cards; the first is the one the offer features.</summary>
    public List<ItemExtradataResponse> items { get; set; } = [];

    [JsonIgnore]
    public bool IsEnded => EndUnix != 0 && UnixTimeHandler.Instance.Now_unix >= EndUnix;
}

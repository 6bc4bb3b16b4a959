namespace Toranza.Game.Economy;

public sealed class ShopVisual
{
    /// <summary>The packs that wear their second look.</summary>
    [JsonProperty("visual_packs")]
    public List<PackType> VisualPackCollection { get; set; } = [];
}

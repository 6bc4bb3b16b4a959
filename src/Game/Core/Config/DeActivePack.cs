using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Toranza.Game.Core;

/// <summary>Switches one offer off for the listed app versions.</summary>
public sealed class DeActivePack : DeActiveFeature
{
    public ShopSku Sku { get; set; }

    public bool Check(ShopSku shopSku) => Sku == shopSku;

    public bool IsDeActiveVersion() => IsDeActive();

    // An entry meant for a newer version must not cost the other switches; it just switches nothing off.
    [OnError]
    private void OnError(StreamingContext context, ErrorContext error)
    {
        error.Handled = true;
        if (error.Member is nameof(Sku))
            Sku = ShopSku.None;
        else if (error.Member is nameof(Version) or int)
            Version = [];
    }
}

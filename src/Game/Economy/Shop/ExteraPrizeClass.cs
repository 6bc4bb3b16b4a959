/*
 * Wraps the holiday extra of a shop item and tells whether its window is open, which ItemShop asks
 * before showing it.
 */
namespace Toranza.Game.Economy;

/// <summary>What a shop item gives on top during a holiday.</summary>
public sealed class ExteraPrizeClass(ExteraPrizeResponse? response = null)
{
    public int StartUnix { get; } = response?.startUnix ?? 0;
    public int EndUnix { get; } = response?.endUnix ?? 0;
    public OfferDateType OfferDateType { get; } = response?.offer_date_type ?? OfferDateType.None;
    public EarnShopClass? EarnValue { get; } = response?.earnValue is { } content ? new EarnShopClass(content) : null;

    /// <summary>
    /// Both ends are inclusive. Without a response they are 0, so the window is closed at any
    /// present-day time.
    /// </summary>
    public bool HasTime() => UnixTimeHandler.Instance.Now_unix is var now && StartUnix <= now && now <= EndUnix;
}

public sealed record ExteraPrizeResponse(int startUnix, int endUnix, OfferDateType offer_date_type, EarnShopResponse? earnValue);

/*
 * Presents an offer through its pack alone and sorts the pack's slots into two panels by type. It
 * closes itself when the sale has no time left to count down.
 */
namespace Toranza.Game.Economy;

/// <summary>An offer without its card: the pack, and its contents in two panels by class.</summary>
public sealed class OfferPopupV2 : BaseOfferPopup
{
    private readonly CardInfoV2 CardInfoV2Right = new();
    private readonly CardInfoV2 CardInfoV2Left = new();

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        var slots = sold.Pack.ContentCollection;
        // The first slot's type picks the right panel and all other types go left. An empty list
        // is no problem, since slots[0] is read only while a slot is being tested.
        ShowSlots(CardInfoV2Right, slots.FindAll(slot => slot.Type == slots[0].Type));
        ShowSlots(CardInfoV2Left, slots.FindAll(slot => slot.Type != slots[0].Type));
        clock.CountDownTo(offer?.EndUnix ?? 0);
        if (!clock.IsShown)
            SettleAndDeActive(isBack: true);
    }

    protected override Node Build() => Frame([previewPack], Ui.Row(CardInfoV2Right, CardInfoV2Left).FillX());

    private static void ShowSlots(CardInfo panel, List<PackEarn> slots)
    {
        panel.IsShown = slots.Count > 0;
        if (panel.IsShown)
            panel.Init(slots);
    }
}

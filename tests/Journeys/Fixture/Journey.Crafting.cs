namespace Toranza.Journeys;

public abstract partial class Journey
{
    protected void OpenTier(PackType tier)
    {
        OpenTab(NameMenu.PlayerExchange);
        Game.Tap<PlayerExchangeMenu>(menu => menu.GetCard(tier)!);
        Game.Settle();
    }

    /// <summary>Tries the first card on offer in a crafting slot, and leaves the picker open.</summary>
    protected void PreviewInSlot(int slot)
    {
        Game.Tap(CraftingMenu.Instance.GetParentCard(slot));
        Game.Tap<WindowSelectCardPopup>(picker => picker.GetFirstCard()!);
    }

    protected void FillSlots(int count)
    {
        for (var slot = 0; slot < count; slot++)
        {
            PreviewInSlot(slot);
            Game.Tap(Navigator.GetPopup<WindowSelectCardPopup>().selectCard);
            Game.Settle();
        }
    }
}

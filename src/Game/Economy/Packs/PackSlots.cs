namespace Toranza.Game.Economy;

public static class PackSlots
{
    /// <summary>One slot for each class and rarity in a pack, with the number of all such cards.</summary>
    public static List<(PackEarn Slot, int Count)> Grouped(PackDataClass pack)
    {
        pack.ContentCollection.ForEach(slot => slot.SetRarity());
        return
        [
            .. pack.ContentCollection.GroupBy(slot => (slot.Type, slot.Rarity)).Select(group =>
                (new PackEarn(group.Key.Type, group.First().Rate, count: 0) { Gacha = group.First().Gacha }, CountOf(group))),
        ];
    }

    public static int CountOf(IEnumerable<PackEarn> slots) => slots.Sum(slot => slot.Count == 0 ? 1 : slot.Count);
}

/*
 * Picks a pack's edition by tier, then turns its slots into random cards through Card.Draw.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>A pack's content at some league tiers: named cards, and slots drawn by the odds the game shows.</summary>
public sealed record Pack(List<int>? League, List<PackSlot> Content, List<FixedCard>? Card)
{
    public static Pack Named(GameData data, string name, int tier)
    {
        var editions = data.Config<Dictionary<string, List<Pack>>>("packData")[name];
        // An edition without a League list matches no tier; the first edition serves when none
        // matches.
        return editions.Find(pack => pack.League?.Contains(tier) == true) ?? editions[0];
    }

    /// <summary>
    /// A slot whose Count is 0 still gives one card: counts of 3 and 0 make four entries.
    /// </summary>
    public List<PackSlot> SlotPerCard() => [.. Content.SelectMany(slot => Enumerable.Repeat(slot, Math.Max(slot.Count, 1)))];

    public IEnumerable<Card> Draw(World world) => SlotPerCard().Select(slot => slot.Draw(world));
}

public sealed record PackSlot(PlayerType Type, List<int> Rate, int Count, List<PackOdds>? Gacha)
{
    public Card Draw(World world, PlayerPost post = PlayerPost.None)
    {
        // Without odds, the slot's own Rate is the band.
        var band = Gacha is { Count: > 0 } ? world.Random.Pick(Gacha, odds => odds.DisplayChance).Rate : Rate;
        return Card.Draw(world, world.Random.Within(band), Type, post);
    }
}

public sealed record PackOdds(int DisplayChance, List<int> Rate);

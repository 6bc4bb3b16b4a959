/*
 * Tests the average rating, the readiness to craft and the type shares of a CraftSelection. Select
 * fills the leading slots of a four-slot selection and leaves the others empty, which the averages
 * and shares must cope with.
 */
namespace Toranza.Game.Tests;

public class CraftSelectionTests
{
    /// <summary>
    /// 321 / 4 is 80.25 and becomes 80.2, while 319 / 4 is 79.75 and becomes 79.8, below the needed
    /// 80. Three cards of 90 still average 90, as empty slots do not count, but they are one short.
    /// </summary>
    [Theory]
    [InlineData(new[] { 80, 80, 80, 81 }, 80.2f, true)]
    [InlineData(new[] { 80, 80, 80, 79 }, 79.8f, false)]
    [InlineData(new[] { 90, 90, 90 }, 90f, false)]
    [InlineData(new int[0], 0f, false)]
    public void A_craft_needs_every_slot_and_the_mean_rounded_to_even(int[] rates, float mean, bool canCraft)
    {
        var selection = Select(rates.Select(rate => new PlayerClass { Rate = rate }));
        var rule = new ItemCrafting(PackType.Gold, new() { averageRate = 80, count = 4, reqRarity = [PlayerRarity.Legendry] });

        Assert.Equal((mean, canCraft), (selection.GetAverageRate(), selection.CanCrafte(rule)));
    }

    [Fact]
    public void Type_chances_are_cut_to_whole_percent_and_a_tie_has_no_favourite()
    {
        var uneven = Select([new() { Type = PlayerType.AMT }, new() { Type = PlayerType.AMT }, new() { Type = PlayerType.PRO }]);
        var even = Select([new() { Type = PlayerType.AMT }, new() { Type = PlayerType.PRO }]);

        // Two of three is 66.67 percent, cut to 66. The flag marks the type with the largest
        // share, so at 50 to 50 it is false.
        Assert.Equal((66, true), uneven.GetChanceTypePlayer(PlayerType.AMT));
        Assert.Equal((0, false), uneven.GetChanceTypePlayer(PlayerType.SEM));
        Assert.Equal((33, false), uneven.GetChanceTypePlayer(PlayerType.PRO));
        Assert.Equal((50, false), even.GetChanceTypePlayer(PlayerType.PRO));
    }

    private static CraftSelection Select(IEnumerable<PlayerClass> cards)
    {
        var selection = new CraftSelection(4);
        cards.ToArray().CopyTo(selection.SelectedPlayerClassCollection, 0);
        return selection;
    }
}

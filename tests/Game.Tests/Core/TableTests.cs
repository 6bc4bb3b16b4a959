/*
 * Pins down the lookup rules of KeyValueCollection, the clamped list picks and the dictionary
 * converter that skips unknown enum keys. Tables are built in code or read from JSON, and each
 * test works on its own data without a running game.
 */
namespace Toranza.Game.Tests.Core;

public class TableTests
{
    [Fact]
    public void A_repeated_key_is_read_from_its_first_row_and_removed_everywhere()
    {
        var table = new KeyValueCollection<string, int> { { "a", 1 }, { "b", 2 }, { "a", 3 } };

        // Only the first "a" row changes, so the 3 in the last row survives.
        table.ChangeValue("a", 9);
        Assert.Equal([9, 2, 3], table.Select(row => row.Value));

        table.Remove("a");
        Assert.Equal("b", Assert.Single(table).Key);
    }

    [Fact]
    public void A_table_read_from_json_keeps_its_order_and_falls_back_to_an_end()
    {
        var table = Json.Read<KeyValueCollection<GameItemType, int>>(
            """{"items":[{"Key":"Kit","Value":1},{"Key":"Logo","Value":2}]}""");

        Assert.Equal(2, table.GetData(GameItemType.Logo));
        // Skin has no row, so the first row's value answers, or the last row's with takeAsFirst
        // off.
        Assert.Equal(1, table.GetData(GameItemType.Skin));
        Assert.Equal(2, table.GetData(GameItemType.Skin, takeAsFirst: false));

        table.Clear();
        // With no rows left there is no end to fall back to, so the lookup throws.
        Assert.Throws<ArgumentException>(() => table.GetData(GameItemType.Kit));
    }

    [Theory]
    [InlineData(-3, 'a', 'a')]
    [InlineData(1, 'b', 'a')]
    [InlineData(3, 'c', 'c')]
    [InlineData(7, 'c', 'c')]
    public void Picks_stay_inside_the_list(int index, char fromZero, char fromOne)
    {
        char[] list = ['a', 'b', 'c'];
        // Pick counts from 0 and PickIndex from 1, so index 1 gives b and a. Both clamp: -3 gives
        // the first entry and 7 the last.
        Assert.Equal((fromZero, fromOne), (list.Pick(index), list.PickIndex(index)));
    }

    [Fact]
    public void Keys_of_a_newer_server_are_dropped_from_a_dictionary()
    {
        var read = Json.Read<Counters>("""{"ByPost":{"S":1,"s":4,"Keeper":5,"OH":2}}""");

        // "S" and "s" name the same post and the later value 4 wins, while Keeper is no PlayerPost
        // and vanishes.
        Assert.Equal("""{"ByPost":{"S":4,"OH":2}}""", Json.Write(read));
    }

    private sealed class Counters
    {
        [JsonConverter(typeof(SafeDictionaryConverter<PlayerPost, int>))]
        public Dictionary<PlayerPost, int> ByPost { get; set; } = [];
    }
}

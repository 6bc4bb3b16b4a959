/*
 * Checks how strong the next opponent is and how hard a world opponent is said to be. The
 * constructor fixes the offsets at -50, 0 and 50 and the limits at 0 and 3000, which makes the
 * expected strengths simple sums. DrawAt builds and loads a new bag for each draw, as after a
 * restart, so the bag's state has to come from what was saved.
 */
namespace Toranza.Game.Tests.Match;

public class OpponentStrengthTests : GameTest
{
    public OpponentStrengthTests()
    {
        LoadConfig();
        LoadClub();
        var rules = Meta.DifficulityClass;
        rules.Posible = [MatchDificuality.Easy, MatchDificuality.Normal, MatchDificuality.Hard];
        (rules.Easy, rules.Normal, rules.Hard, rules.MinMMR, rules.MaxMMR, rules.IsUpdateMMR) = (-50, 0, 50, 0, 3000, false);
    }

    [Fact]
    public void A_bag_keeps_its_base_across_restarts_until_it_is_empty()
    {
        Profile.UserMetaData.GamePlayedCount = 10;

        // The first draw fixes the base at 1000, and the jump to 2000 has no effect until all
        // three offsets are used up. The fourth draw opens a new bag around 2000.
        int[] firstBag = [DrawAt(1000), DrawAt(2000), DrawAt(2000)];

        Assert.Equal([950, 1000, 1050], firstBag.Order());
        Assert.InRange(DrawAt(2000), 1950, 2050);
    }

    [Fact]
    public void The_first_three_opponents_are_easy_and_never_below_the_floor()
    {
        Profile.UserMetaData.GamePlayedCount = 2;

        // The easy offset applies directly: 1000 - 50 = 950, and 20 - 50 = -30 is raised to the
        // minimum of 0. No bag is saved on this path.
        Assert.Equal((950, 0), (DrawAt(1000), DrawAt(20)));
        Assert.False(App.Services.Prefs.HasKey("MatchDificualityClass"));
    }

    /// <summary>
    /// A limit belongs to the level further from Normal: a lead of 5 is already Easy and -5 already
    /// Hard, while 4.9 is still Normal.
    /// </summary>
    [Theory]
    [InlineData(-15, MatchDificuality.VeryHard)]
    [InlineData(-5, MatchDificuality.Hard)]
    [InlineData(4.9f, MatchDificuality.Normal)]
    [InlineData(5, MatchDificuality.Easy)]
    [InlineData(15, MatchDificuality.VeryEasy)]
    public void A_world_opponent_is_marked_by_the_lead_in_power(float lead, MatchDificuality level) =>
        Assert.Equal(level, ItemWorld.Gap(lead).Level);

    private static int DrawAt(int strength)
    {
        Profile.UserMetaData.MMR_point = strength;
        var bag = new MatchDificualityClass();
        bag.Load();
        return bag.DrawStrength();
    }
}

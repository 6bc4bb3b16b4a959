/*
 * Checks the lookups of the design tables without starting a game: card ratings and league ranks
 * fall into bands, and a key that has no entry yields a fallback. The tests only read from one
 * DSOUI object, so they depend on the tables it is built with and on nothing loaded from a club or
 * a configuration.
 */
namespace Toranza.Game.Tests.Look;

public sealed class DesignTableTests
{
    private readonly DSOUI designs = new();

    /// <summary>
    /// A band starts at its lower limit, so 54.9 is still Bronze and 55 is Silver. A negative rate
    /// and NaN fit no band and end up in the last one, as 999 does.
    /// </summary>
    [Theory]
    [InlineData(54.9f, PlayerRarity.Bronze)]
    [InlineData(55, PlayerRarity.Silver)]
    [InlineData(999, PlayerRarity.Legendry)]
    [InlineData(-1, PlayerRarity.Legendry)]
    [InlineData(float.NaN, PlayerRarity.Legendry)]
    public void A_band_holds_its_lower_end_and_the_last_takes_the_rest(float rate, PlayerRarity rarity) =>
        Assert.Equal(rarity, designs.GetOvr(rate).PlayerRarity);

    /// <summary>
    /// The fallback differs by lookup: a placeholder with Id -1, the first entry, the last entry,
    /// null or 0. A caller therefore cannot test for a miss in one common way.
    /// </summary>
    [Fact]
    public void A_missing_key_gives_the_tables_fallback()
    {
        Assert.Equal(-1, designs.GetLogoData(999).Id);
        Assert.Equal(PlayerRarity.Gold, designs.GetCardData(PlayerType.None, PlayerRarity.Gold).PlayerRarity);
        Assert.Same(designs.NodeCard[0], designs.GetCardData(PlayerType.PRO, PlayerRarity.None));
        Assert.Same(designs.PackData[0], designs.GetPackData(PackType.None));
        Assert.Same(designs.NodeCoachData[^1], designs.GetCoach("A"));
        Assert.Equal(Morale.VeryGood, designs.GetMorale((Morale)6).Morale);
        Assert.Equal("Iran", designs.GetFlag(null).Name);
        Assert.Null(designs.GetLogoPost(PlayerPost.None));
        Assert.Same(Trophies.Cup(1, 1), designs.LeagueData.GetCup(9, 9));
        Assert.Equal(0, designs.LeagueData.GetPoint(1, 4));
    }

    /// <summary>
    /// A medal is looked up by the worst rank it covers: ranks 4 and 10 both give Medal(10), while
    /// 0 and 51 lie outside and give NoMedal.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 10)]
    [InlineData(10, 10)]
    [InlineData(50, 50)]
    [InlineData(51, null)]
    [InlineData(0, null)]
    public void A_medal_covers_both_ends_of_its_ranks(int rank, int? medal) =>
        Assert.Same(medal is { } worst ? Trophies.Medal(worst) : Trophies.NoMedal, designs.LeagueData.GetAchievement(rank));
}

namespace Toranza.Game.Tests.Team;

/// <summary>Small teams whose cards are keyed "1", "2", ... in place order.</summary>
internal static class Squads
{
    public static PlayerClass Card(int pk, PlayerPost post, int power, int rate = 60) =>
        new() { Pk = $"{pk}", Post = post, Rate = rate, Power = new PlayerPowerClass { srv = power } };

    /// <summary>A team with its first places filled, each by a card one point weaker than the one before.</summary>
    public static TeamClass Arranged(int places = 13)
    {
        var team = new TeamClass
        {
            PlayerCollection = [.. TeamArrangeClass.PlacePosts.Take(places).Select((post, i) => Card(i + 1, post, 90 - i))],
        };
        Assert.True(team.MakeArrange());
        return team;
    }

    public static string Keys(this IEnumerable<PlayerClass> cards) => string.Join(' ', cards.Select(card => card.Pk));

    public static string Places(this TeamClass team) => string.Join(' ', team.Arrange.InGamePKs.Concat(team.Arrange.Bench));
}

namespace Toranza.LocalServer.Matches;

/// <summary>A card during one match: its skills on the day and what it has done so far.</summary>
internal sealed class CourtPlayer(string pk, Skills skills)
{
    public string Pk => pk;

    public Skills Skills => skills;

    public PlayerStatistics Statistics { get; } = new() { Pk = pk };
}

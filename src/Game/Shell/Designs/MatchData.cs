namespace Toranza.Game.Shell;

/// <summary>League matches prepared for the tutorial, each with its step as its id, and their teams.</summary>
public sealed class MatchData
{
    public List<LeagueMatchClass> match_Datas { get; } = [];

    public List<TeamResponse> teams_data { get; } = [];

    public LeagueMatchClass? GetData(int indexStep) => match_Datas.Find(match => match.id == indexStep);
}

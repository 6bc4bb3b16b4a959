namespace Toranza.Game.Team;

/// <summary>The coach catalogue and the level tables.</summary>
public sealed class CoachDataClass(List<CoachDataResponse> data, sssawrfaw lvldata)
{
    public const string AnalystId = "d";

    public List<CoachDataResponse> data { get; } = data;
    public sssawrfaw Lvldata { get; } = lvldata;

    public CoachDataResponse? GetCoach(string id) => data.Find(coach => coach.id == id);

    public CoachDataResponse? GetCoach(CoachClass coach) => GetCoach(coach.CoachId);

    public CoachLevelData? GetCoachLvlData(CoachClass coach) => Lvldata.syco.Get(coach);
}

#pragma warning disable CS8981 // No keyword is likely to claim this name.
/// <summary>The configuration's level data of every kind of coach.</summary>
public sealed class sssawrfaw
#pragma warning restore CS8981
{
    public SycoCoachLevelDataClass syco { get; set; } = new();
    public AnalystCoachLevelDataClass analyst { get; set; } = new();

    /// <summary>The seconds of an analysis that one gem skips.</summary>
    public int finishNowCost { get; set; }
}

public sealed class AnalystCoachLevelDataClass
{
    /// <summary>The seconds an analysis takes.</summary>
    public int time { get; set; }

    /// <summary>The seconds of a coach task (not of an analysis) that one gem skips.</summary>
    public int finishNowCost { get; set; }
}

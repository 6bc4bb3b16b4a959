namespace Toranza.Game.Leagues;

/// <summary>The current season, as the configuration announced it at the start of the game.</summary>
public sealed partial class SeasonClass
{
    public int id { get; set; }

    /// <summary>The season before, whose result can be claimed.</summary>
    public int previousId { get; set; }

    public int lastseason { get; set; }
    public string name { get; set; } = "";
    public int startUnix { get; set; }
    public int lenDay { get; set; }
    public bool active { get; set; }
    public int nextSeasionUnix { get; set; }

    /// <summary>The last second of the season.</summary>
    public int TimeEnd => startUnix + lenDay.ConvertDayToUnixTime();

    /// <summary>Whether the start still lies ahead.</summary>
    public bool ToStart => UnixTimeHandler.Instance.Now_unix < startUnix;

    /// <summary>Whether the end still lies ahead.</summary>
    public bool ToEnd => UnixTimeHandler.Instance.Now_unix <= TimeEnd;

    /// <summary>The key of the caption beside a season clock.</summary>
    public string StateKey => ToStart ? "ToStartSeason" : ToEnd ? "StartedSeason" : "EndedSeason";

    /// <summary>What a season clock counts down to.</summary>
    public int NextMilestone => ToStart ? startUnix : TimeEnd;

    public string CH_TitleCurrent(int? season = null) => App.Strings.Get("UI", "CurrentSeason", season ?? id);

    public string CH_TitleBest(string season) => App.Strings.Get("UI", "BestSeason", season.Length > 0 ? season : "-");
}

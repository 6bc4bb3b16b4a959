namespace Toranza.Game.Leagues;

/// <summary>The configuration of the league tiers.</summary>
public sealed class LeagueConfigClass
{
    [JsonProperty("is_show_morale")]
    public bool IsShowMorale { get; set; }

    [JsonProperty("is_show_content")]
    public bool IsShowContent { get; set; }

    [JsonProperty("capacity")]
    public int Capacity { get; set; }

    [JsonProperty("promotRank")]
    public int PromotRank { get; set; }

    [JsonProperty("fallRank")]
    public int FallRank { get; set; }

    [JsonProperty("tutoriallLen")]
    public int TutoriallLen { get; set; }

    [JsonProperty("list")]
    public List<LeagueConfig> LeagueConfigCollection { get; set; } = [];

    /// <summary>The entry of a tier, or the first entry when the tier has none.</summary>
    public LeagueConfig GetLeagueConfig(int league) =>
        LeagueConfigCollection.Find(tier => tier.IsType(league)) ?? LeagueConfigCollection[0];

    /// <summary>The entry of the player's tier; the first tier's before a league has been joined.</summary>
    public LeagueConfig GetLeagueConfig() => GetLeagueConfig(Math.Max(1, ProfileHandler.Instance.Profile.LeagueClass.type));

    public bool IsBackCurrentLeague()
    {
        if (LeagueConfigCollection.Count > 0)
            return GetLeagueConfig().Back;

        Log.Info("is null: IsBackCurrentLeague");
        return true;
    }
}

/// <summary>One league tier. Every lookup falls back on the first, so the list is never empty.</summary>
[NeverEmpty]
public sealed class LeagueConfig
{
    [JsonProperty("league")]
    public int League { get; set; }

    [JsonProperty("capacity")]
    public int Capacity { get; set; }

    // Where the lines are drawn in the standings. The second relegation line is left out at 0.
    [JsonProperty("promotRank")]
    public int PromotRank { get; set; }

    [JsonProperty("fallRank")]
    public int FallRank { get; set; }

    [JsonProperty("fallRank2")]
    public int FallRank2 { get; set; }

    /// <summary>Whether fixtures show their real sides; otherwise the player's club always shows as the home side.</summary>
    [JsonProperty("back")]
    public bool Back { get; set; }

    public bool IsType(int league) => League == league;
}

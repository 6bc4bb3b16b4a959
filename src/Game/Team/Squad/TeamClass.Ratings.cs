namespace Toranza.Game.Team;

// "Rate" values average the cards' rates, "Power" values their attributes. An empty bench averages to NaN.
public sealed partial class TeamClass
{
    // What a line-up that names a missing card is worth.
    private const float UnknownCourt = 50;
    private const float UnknownSquad = 1.23f;

    [JsonIgnore]
    public float Rate => Shown(GetRateTeam()) ?? UnknownSquad;

    [JsonIgnore]
    public float RateArrange => Shown(GetRateTeamArrange()) ?? UnknownCourt;

    [JsonIgnore]
    public float RateBenche => Shown(GetRateBenche()) ?? UnknownSquad;

    [JsonIgnore]
    public float Power => Shown(CulcPower(isIgnoreArramge: false)) ?? UnknownCourt;

    [JsonIgnore]
    public float PowerBench => Shown(CulcPower(isIgnoreArramge: true)) ?? UnknownCourt;

    /// <summary>The strength of the starters, unrounded: the club is matched against opponents by its whole part.</summary>
    [JsonIgnore]
    public float PowerArrange => CulcPowerArrange() ?? UnknownCourt;

    /// <summary>Whether no reserve is stronger than the first substitute of its post.</summary>
    public bool IsBestTeam() => !PlacePosts.Distinct().Any(post =>
        GetBestPostPlayerArrange(post)?.OverallRating > GetPlayerPostBenche(post)?.OverallRating);

    /// <summary>The team for the stand-alone simulation, which plays it without its coach and its strategy.</summary>
    public SimulateTeamResponse GetSimulateResponse() => new()
    {
        id = Id,
        name = Name,
        logo_id = Logo,
        capitan = Capitan,
        arrange = Arrange.ToResponse(),
        playerCollection = [.. PlayerCollection.Select((card, index) => new SimulatePlayerResponse().Clone(card, index))],
    };

    // Empty bench places count too, so a short bench lowers the value.
    private float? GetRateTeam() => Total(Arrange.InGamePKs.Concat(Arrange.Bench), card => card.Rate) / PlacePosts.Count;

    private float? GetRateTeamArrange() => Total(Arrange.InGamePKs, card => card.Rate) / CourtSize;

    private float? GetRateBenche() => Total(Arrange.Bench, card => card.Rate) / Arrange.Bench.Count;

    private float? CulcPowerArrange() => Total(Arrange.InGamePKs, card => card.OverallRating) / CourtSize;

    private float? CulcPower(bool isIgnoreArramge)
    {
        var starters = isIgnoreArramge ? [] : Arrange.InGamePKs;
        var substitutes = Arrange.Bench.Where(CheckHasPlayer);
        return Total(starters.Concat(substitutes), card => card.OverallRating) / (starters.Count + Arrange.Bench.Count);
    }

    /// <summary>Null when one of the cards is not on the roster.</summary>
    private float? Total(IEnumerable<string> pks, Func<PlayerClass, float> value) =>
        pks.Aggregate((float?)0, (sum, pk) => GetPlayer(pk) is { } card ? sum + value(card) : null);

    private static float? Shown(float? value) => value is { } exact ? (float)Math.Round(exact, 1, MidpointRounding.ToEven) : null;
}

namespace Toranza.Game.Leagues;

/// <summary>The colour and the emblem by which a board is known on every screen.</summary>
internal sealed record BoardLook(Tone Tone, Picture Emblem)
{
    public static BoardLook Of(LeaderBordType board) => board switch
    {
        LeaderBordType.TeamRateLeaderBoard => new(Tone.Royal, Emblems.Tile(Icons.Barbell, Tone.Ultra)),
        LeaderBordType.CreditLeaderBoard => new(Tone.Teal, Piles.Of(Currencies.Experience, 4)),
        LeaderBordType.ChampionLeaderBoard => new(Tone.Ruby, Trophies.Cup(3, 1)),
        LeaderBordType.WeeklyCoach => new(Tone.Emerald, Currencies.CoachPoint),
        _ => new(Tone.Violet, Currencies.SeasonPoint),
    };
}

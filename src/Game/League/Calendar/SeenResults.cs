namespace Toranza.Game.Leagues;

/// <summary>Which of the player's away results have been seen: each place of the calendar stores the host it showed.</summary>
internal static class SeenResults
{
    public static bool IsUnseen(LeagueMatchClass match, int position) =>
        !match.IsHomeTeam() && match.IsPlayed && App.Services.Prefs.GetString(KeyOf(position)) != match.home_team;

    public static void Save(LeagueMatchClass match, int position) =>
        App.Services.Prefs.SetString(KeyOf(position), match.home_team);

    private static string KeyOf(int position) => FormattableString.Invariant($"itemCalender{position}");
}

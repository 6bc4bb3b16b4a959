using System.Runtime.CompilerServices;

namespace Toranza.Game.Leagues;

// The tutorial league is stored in the preferences. The server decides the player's matches; the rest are played here.
public sealed partial class LeagueClass
{
    public const string TutorialKey = "LeagueTutorial";
    public const string TutorialEndedKey = "LeagueFakeEnded";

    /// <summary>Where a stored tutorial league that cannot be read is kept, out of the way; later ones are numbered.</summary>
    public const string TutorialSetAsideKey = TutorialKey + ".damaged";
    private const string NoStoredLeague = "null";

    // The player is meant to win every home match but this week's.
    private const int WeekOfDefeat = 3;
    private const float WinnersBoost = 10;

    private const int BestPlayerPoints = 43;

    // The undated fixtures already reported in a run of the scene.
    private static readonly ConditionalWeakTable<Scene, HashSet<string>> undatedReported = new();

    private static string StoredLeague => App.Services.Prefs.GetString(TutorialKey, NoStoredLeague);

    /// <summary>
    /// Whether the profile holds the stored tutorial league, after putting it there if <paramref name="loadData"/>.
    /// </summary>
    public bool HasLeagueTutorial(bool loadData)
    {
        if (StoredLeague == NoStoredLeague)
            return false;

        if (loadData && !TryLoadLeagueFake())
            return false;

        return Profile.LeagueClass.isTutorial;
    }

    /// <summary>
    /// <see cref="LoadLeagueFake"/>, or false when it fails: the profile then keeps the league it had, and a damaged record
    /// is set aside.
    /// </summary>
    private static bool TryLoadLeagueFake()
    {
        var held = Profile.LeagueClass;
        try
        {
            held.LoadLeagueFake();
            return true;
        }
        catch (Exception error)
        {
            // A damaged record is no league, whether it is no JSON or holds what no rule can use, such as an empty row. It
            // is kept out of the way, so that it is reported once and can still be looked at; any other fault is a fault of
            // the game, which leaves the record as it is.
            Log.Exception(error);
            if (error is JsonException or InvalidDataException)
                SetAsideStoredLeague();
            Profile.LeagueClass = held;
            return false;
        }
    }

    private static void SetAsideStoredLeague()
    {
        var prefs = App.Services.Prefs;
        var aside = TutorialSetAsideKey;
        for (var number = 2; prefs.HasKey(aside); number++)
            aside = FormattableString.Invariant($"{TutorialSetAsideKey}-{number}");

        prefs.SetString(aside, StoredLeague);
        prefs.Delete(TutorialKey);
        Log.Warning($"The stored tutorial league cannot be read and was moved to the preference \"{aside}\".");
    }

    /// <summary>Replaces the profile's league by the stored one, in which the player's line-up is brought up to date.</summary>
    public void LoadLeagueFake()
    {
        if (StoredLeague == NoStoredLeague)
            return;

        var league = Profile.LeagueClass = Json.Read<LeagueClass>(StoredLeague);
        if (league.members.Contains(null!) || league.matches.Contains(null!) || league.teams_data.Contains(null!))
            throw new InvalidDataException("The stored tutorial league has an empty row.");

        if (league.FindTeam(MyId) is not { } stored || Profile.Team.Arrange.IsEqual(stored.arrange))
            return;

        Profile.Team.Id = MyId;
        league.UpdateTeam(MyId, new TeamResponse(Profile.Team));
        SaveLeagueFake();
    }

    /// <summary>Stores the league that the profile holds.</summary>
    public void SaveLeagueFake() => App.Services.Prefs.SetString(TutorialKey, Json.Write(Profile.LeagueClass));

    /// <summary>Plays the fixtures that other clubs host and whose time has come.</summary>
    public void CheckMatch()
    {
        var now = UnixTimeHandler.Instance.Now_unix;
        var due = matches.FindAll(match => !match.IsPlayed && !match.IsHomeTeam() && IsDue(match, now));
        foreach (var match in due)
        {
            var (home, away) = (RequireTeam(match.home_team), RequireTeam(match.away_team));
            match.SimulateMatch((int)home.Rate, (int)away.Rate);
            match.player_statistics.home_team.AddRange(BestPlayerOf(home));
            match.player_statistics.away_team.AddRange(BestPlayerOf(away));
        }

        if (due.Count > 0)
            SaveLeagueFake();
    }

    /// <summary>
    /// Has the server decide a fixture from the two teams. <paramref name="giveUp"/> runs when no result will come.
    /// </summary>
    public void MatchSimulate(int matchId, Action<HttpResponse<LeagueMatchClass>>? callback, Action? giveUp = null)
    {
        MarkTutorial("0:Start Simulate");
        var request = PrepareSides(GetMatch(matchId) ?? throw new ArgumentException($"There is no fixture {matchId}."));
        MarkTutorial("0:Set Team");
        MarkTutorial("0:Request");
        VelmoBackend.Instance.Post<LeagueMatchClass>("/api/match/simulate/", request, reply =>
        {
            MarkTutorial("0:Response");
            if (!reply.IsSuccess)
            {
                ReportToTutorial(reply);
                RequestFailure.Show(reply, retry: () => MatchSimulate(matchId, callback, giveUp), giveUp);
                return;
            }

            StoreOutcome(matchId, reply.SerializedBody);
            callback?.Invoke(reply);
            MarkTutorial("0:Response OK");
        });
    }

    /// <summary>Turns the tutorial league into the player's first league record.</summary>
    public void EndFake(Action? callback)
    {
        // A damaged stored league has no rank to report.
        if (Profile.LeagueRecord.collections.Count > 0 || !TryLoadLeagueFake())
            return;

        Profile.LeagueClass.CulcRankLocal();
        var request = new EndLeagueRequest(Profile.LeagueClass.GetRank());
        VelmoBackend.Instance.Patch<LeagueRecord>("/api/league/fakeend/", request, reply =>
        {
            if (!reply.IsSuccess)
            {
                RequestFailure.Show(reply, retry: () => EndFake(callback));
                return;
            }

            Profile.LeagueRecord.collections.Add(reply.SerializedBody);
            Profile.LeagueClass.active = Profile.LeagueClass.start = false;
            App.Services.Prefs.SetString(TutorialEndedKey, "True");
            SaveLeagueFake();
            callback?.Invoke();
        });
    }

    private static bool IsDue(LeagueMatchClass match, int now)
    {
        if (int.TryParse(match.date, NumberStyles.Integer, CultureInfo.InvariantCulture, out var date))
            return now >= date;

        // A fixture that cannot be dated is left unplayed, and the rest of the league goes on without it. Every screen that
        // lists it asks again, so it is reported once while the game runs.
        if (undatedReported.GetOrCreateValue(App.Scene).Add($"{match.id}:{match.date}"))
            Log.Error($"Fixture {match.id} of the tutorial league has no date that can be read: \"{match.date}\".");
        return false;
    }

    private SimulateRequest PrepareSides(LeagueMatchClass match)
    {
        var away = RequireTeam(match.away_team).GetSimulateResponse();
        if (!match.IsHomeTeam())
            return new SimulateRequest(RequireTeam(match.home_team).GetSimulateResponse(), away);

        var home = Profile.Team.GetSimulateResponse();
        (match.stage == WeekOfDefeat ? away : home).UpPower(WinnersBoost);
        return new SimulateRequest(home, away);
    }

    private static IEnumerable<PlayerStatistics> BestPlayerOf(TeamClass team) => team
        .GetBestPlayer(isNotArrange: false, count: 1)
        .Select(card => new PlayerStatistics { pk = card.Pk, srv_point = BestPlayerPoints });

    private static void MarkTutorial(string marker) => TutorialHandler.Instance.SetOtherStep(marker);

    private static void ReportToTutorial(HttpResponse reply)
    {
        if (!Profile.IsEndTutorial && reply.ErrorCode is { } code)
            TutorialHandler.Instance.SendStepError(code);
    }

    private sealed record SimulateRequest(SimulateTeamResponse team_home, SimulateTeamResponse team_away);

    private sealed record EndLeagueRequest(int member_rank);
}

namespace Toranza.Game.Leagues;

/// <summary>Every league the player has finished. A claimed record stays, for the trophy counts.</summary>
public sealed class LeagueRecordHandler
{
    public List<LeagueRecord> collections { get; set; } = [];

    /// <summary>The position of the first unclaimed record, or -1.</summary>
    public int HasPrize() => collections.FindIndex(record => !record.exited);

    public LeagueRecord? GetIsNotExited() => collections.Find(record => !record.exited);

    public LeagueRecord? find(int id) => collections.Find(record => record.id == id);

    public int ChampionCount(int type, int rank) => collections.Count(record => record.type == type && record.rank == rank);

    public int GetPointChampion() => collections.Sum(record => record.GetPointChampion());

    /// <summary>Marks a league's prize as claimed.</summary>
    public void RemoveExited(int id)
    {
        foreach (var record in collections.Where(record => record.id == id))
            record.exited = true;
    }

    /// <summary>Claims the first unclaimed record, if there is one.</summary>
    public void CheckRemoveExited(Action<HttpResponse<ExitLeagueResponce>>? callback) => GetIsNotExited()?.ExitLeague(callback);

    /// <summary>Loads the records again; the network box repeats a failed load.</summary>
    public void Refresh(Action? callback) =>
        VelmoBackend.Instance.Get<RefreshLeagueResponce>("/api/profile/getleaguerecord/", withLoading: false, reply =>
        {
            if (!reply.IsOk)
            {
                RequestFailure.Insist(reply, () => Refresh(callback));
                return;
            }

            collections = reply.SerializedBody.league_record;
            RemoveMoreRepetition();
            callback?.Invoke();
        });

    public void RemoveMoreRepetition() => collections = [.. collections.DistinctBy(record => record.id)];
}

public sealed class RefreshLeagueResponce
{
    [JsonRequired]
    public List<LeagueRecord> league_record { get; set; } = [];
}

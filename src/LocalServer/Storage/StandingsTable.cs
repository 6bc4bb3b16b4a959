namespace Toranza.LocalServer.Storage;

/// <summary>
/// Every player's club as the boards rank it, kept beside the documents so that a board is read without loading every
/// club. Rows are ranked by a score, high first, and then by the order in which the clubs were entered.
/// </summary>
public sealed class StandingsTable(Store store)
{
    /// <summary>Comes before every entered club, as a club that is not entered but ranks among them does.</summary>
    public const long First = long.MinValue;

    private const string Columns = "club, entered, name, coach, logo, level, credit, power, champion, coach_points, season_points";

    /// <summary>
    /// Adds a club after every one entered before it, with no points, and its row to be taken from it; one already entered
    /// stays as it is.
    /// </summary>
    public void Enter(string club) => Execute(
        """
        INSERT INTO standings (club, entered, stale) VALUES (?1, (SELECT coalesce(max(entered), 0) + 1 FROM standings), 1)
        ON CONFLICT DO NOTHING
        """,
        club);

    public StandingRow? Find(string club) => Read($"SELECT {Columns} FROM standings WHERE club = ?1", club).FirstOrDefault();

    /// <summary>Takes what the boards show of a club as it now stands; its points and its place in the order stay.</summary>
    public void Update(StandingRow row) => Execute(
        """
        UPDATE standings SET name = ?2, coach = ?3, logo = ?4, level = ?5, credit = ?6, power = ?7, champion = ?8, stale = 0
        WHERE club = ?1 AND NOT (name IS ?2 AND coach IS ?3 AND logo IS ?4 AND level IS ?5 AND credit IS ?6 AND power IS ?7
            AND champion IS ?8 AND stale = 0)
        """,
        row.Club, row.Name, row.Coach, row.Logo, row.Level, row.Credit, row.Power, row.Champion);

    /// <summary>Has every row taken again from its club, when what a row is made from has changed.</summary>
    public void MarkStale() => Execute("UPDATE standings SET stale = 1");

    /// <summary>The clubs whose row waits to be taken from the club.</summary>
    public List<string> Stale() => [.. Read($"SELECT {Columns} FROM standings WHERE stale", []).Select(row => row.Club)];

    public void AddPoints(string club, int coachPoints, int seasonPoints) => Execute(
        "UPDATE standings SET coach_points = coach_points + ?2, season_points = season_points + ?3 WHERE club = ?1",
        club, coachPoints, seasonPoints);

    /// <summary>Sets one kind of points back to nothing for every club, as a new week or season begins.</summary>
    public void ClearPoints(StandingScore score) => Execute($"UPDATE standings SET {Name(score)} = 0");

    /// <summary>The first clubs by a score, or all of them.</summary>
    public List<StandingRow> Leaders(StandingScore score, int count = -1) =>
        Read($"SELECT {Columns} FROM standings ORDER BY {Name(score)} DESC, entered LIMIT ?1", count);

    /// <summary>How many clubs come before a score, reached by a club entered at a place in the order.</summary>
    public int CountAhead(StandingScore score, double value, long entered) => (int)(long)Scalar(
        $"SELECT count(*) FROM standings WHERE {Name(score)} > ?1 OR ({Name(score)} = ?1 AND entered < ?2)", value, entered)!;

    /// <summary>The clubs nearest before, or nearest after, a score at a place in the order; in their order.</summary>
    public List<StandingRow> Nearest(StandingScore score, double value, long entered, bool ahead, int count)
    {
        var column = Name(score);
        var rows = ahead
            ? Read(
                $"SELECT {Columns} FROM standings WHERE {column} > ?1 OR ({column} = ?1 AND entered < ?2) "
                + $"ORDER BY {column}, entered DESC LIMIT ?3",
                value, entered, count)
            : Read(
                $"SELECT {Columns} FROM standings WHERE {column} < ?1 OR ({column} = ?1 AND entered > ?2) "
                + $"ORDER BY {column} DESC, entered LIMIT ?3",
                value, entered, count);
        if (ahead)
            rows.Reverse();

        return rows;
    }

    private static string Name(StandingScore score) => score switch
    {
        StandingScore.Credit => "credit",
        StandingScore.Power => "power",
        StandingScore.Champion => "champion",
        StandingScore.CoachPoints => "coach_points",
        _ => "season_points",
    };

    private List<StandingRow> Read(string sql, params object[] values)
    {
        using var command = store.Command(sql, values);
        using var reader = command.ExecuteReader();
        List<StandingRow> rows = [];
        while (reader.Read())
        {
            rows.Add(new StandingRow(
                reader.GetString(0), reader.GetInt64(1), reader.GetString(2), reader.GetString(3), reader.GetInt32(4),
                reader.GetInt32(5), reader.GetInt32(6), reader.GetDouble(7), reader.GetInt32(8), reader.GetInt32(9),
                reader.GetInt32(10)));
        }

        return rows;
    }

    private void Execute(string sql, params object[] values)
    {
        using var command = store.Command(sql, values);
        command.ExecuteNonQuery();
    }

    private object? Scalar(string sql, params object[] values)
    {
        using var command = store.Command(sql, values);
        return command.ExecuteScalar();
    }
}

/// <summary>What the boards keep of a club: what they show, what they rank by, and its place in the order of entry.</summary>
public sealed record StandingRow(
    string Club, long Entered, string Name, string Coach, int Logo, int Level, int Credit, double Power, int Champion,
    int CoachPoints, int SeasonPoints)
{
    public double Score(StandingScore score) => score switch
    {
        StandingScore.Credit => Credit,
        StandingScore.Power => Power,
        StandingScore.Champion => Champion,
        StandingScore.CoachPoints => CoachPoints,
        _ => SeasonPoints,
    };
}

/// <summary>What a board ranks the clubs by.</summary>
public enum StandingScore
{
    Credit,
    Power,
    Champion,
    CoachPoints,
    SeasonPoints,
}

namespace Toranza.LocalServer.Storage;

/// <summary>The boards of finished seasons, frozen row by row, so that a few rows are read without all the others.</summary>
public sealed class FinishedPlacesTable(Store store)
{
    private const string Columns = "rank, club, name, coach, logo, level, credit, power, champion, score";

    public void Keep(int season, string board, IEnumerable<PlaceRow> rows)
    {
        foreach (var row in rows)
        {
            using var command = store.Command(
                $"INSERT OR REPLACE INTO finished_places (season, board, {Columns}) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9, ?10, ?11, ?12)",
                season, board, row.Rank, row.Club, row.Name, row.Coach, row.Logo, row.Level, row.Credit, row.Power, row.Champion,
                row.Score);
            command.ExecuteNonQuery();
        }
    }

    /// <summary>The rows from one rank to another, both included, in their order.</summary>
    public List<PlaceRow> Ranks(int season, string board, int first, int last)
    {
        using var command = store.Command(
            $"SELECT {Columns} FROM finished_places WHERE season = ?1 AND board = ?2 AND rank BETWEEN ?3 AND ?4 ORDER BY rank",
            season, board, first, last);
        using var reader = command.ExecuteReader();
        List<PlaceRow> rows = [];
        while (reader.Read())
        {
            rows.Add(new PlaceRow(
                reader.GetInt32(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetInt32(4),
                reader.GetInt32(5), reader.GetInt32(6), reader.GetDouble(7), reader.GetInt32(8), reader.GetDouble(9)));
        }

        return rows;
    }

    public int? RankOf(int season, string board, string club)
    {
        using var command = store.Command(
            "SELECT rank FROM finished_places WHERE season = ?1 AND board = ?2 AND club = ?3", season, board, club);
        return command.ExecuteScalar() is long rank ? (int)rank : null;
    }
}

/// <summary>One frozen row of a board: the club as it stood, its score and its rank.</summary>
public sealed record PlaceRow(
    int Rank, string Club, string Name, string Coach, int Logo, int Level, int Credit, double Power, int Champion, double Score);

using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// The documents of one transaction. Each is loaded once, changed in place, and written back on commit if it differs.
/// Disposing without a commit undoes everything.
/// </summary>
public sealed class Store(SqliteTransaction transaction, Database database) : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new JsonStringEnumConverter() },
    };

    // Of a kind, with a key among those of a JSON list.
    private const string AmongKeys = "kind = ?1 AND key IN (SELECT value FROM json_each(?2))";

    private readonly Dictionary<(string Kind, string Key), (object Document, string? Stored)> open = [];
    private readonly Dictionary<(string Kind, string Key), byte[]> toPack = [];

    /// <summary>The boards' rows of the players' clubs.</summary>
    public StandingsTable Standings => field ??= new(this);

    /// <summary>The boards of the seasons that have ended.</summary>
    public FinishedPlacesTable FinishedPlaces => field ??= new(this);

    /// <summary>The documents of a kind that this transaction has loaded or added.</summary>
    public IEnumerable<T> Opened<T>() where T : class
    {
        var kind = KindOf<T>();
        return [.. open.Where(entry => entry.Key.Kind == kind).Select(entry => (T)entry.Value.Document)];
    }

    public T? Find<T>(string key) where T : class
    {
        var kind = KindOf<T>();
        if (open.TryGetValue((kind, key), out var entry))
            return (T)entry.Document;

        if (FindText(kind, key) is not { } json)
            return null;

        var document = Read<T>(kind, key, json);
        open[(kind, key)] = (document, json);
        return document;
    }

    /// <summary>Without a key: the one document of its kind in the whole world.</summary>
    public T GetOrCreate<T>(string key = "") where T : class, new() => Find<T>(key) ?? Put(key, new T());

    /// <summary>Adds a document, or replaces the one with that key.</summary>
    public T Put<T>(string key, T document) where T : class
    {
        open[(KindOf<T>(), key)] = (document, null);
        return document;
    }

    public void Delete<T>(string key) where T : class
    {
        open.Remove((KindOf<T>(), key));
        Execute("DELETE FROM documents WHERE kind = ?1 AND key = ?2", KindOf<T>(), key);
    }

    /// <summary>Text that is passed on as it stands, and is too big to parse and compare on every request.</summary>
    public string? FindText(string kind, string key) =>
        Execute("SELECT json FROM documents WHERE kind = ?1 AND key = ?2", kind, key) as string;

    public void PutText(string kind, string key, string json)
    {
        Execute("INSERT INTO documents VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET json = ?3", kind, key, json);
        Written += json.Length;
    }

    /// <summary>
    /// JSON that is large and kept far longer than it is read, such as the played matches of a league with their reports, and
    /// so kept packed; in UTF-8, as it is sent, by key. JSON of a saved game from before is kept whole, and is read as it
    /// stands until packed JSON takes its place. A key that has neither is left out.
    /// </summary>
    public Dictionary<string, byte[]> FindPacked(string kind, IReadOnlyCollection<string> keys)
    {
        var found = new Dictionary<string, byte[]>(keys.Count);
        foreach (var key in keys)
        {
            if (toPack.TryGetValue((kind, key), out var put))
                found[key] = put;
        }

        if (found.Count == keys.Count)
            return found;

        // One statement for them all, since a league asks for a hundred at a time.
        var listed = JsonSerializer.Serialize(keys);
        using (var command = Command($"SELECT key, body FROM packed WHERE {AmongKeys}", kind, listed))
        using (var rows = command.ExecuteReader())
        {
            while (rows.Read())
            {
                var key = rows.GetString(0);
                if (!found.ContainsKey(key))
                    found[key] = Unpack(rows.GetValue(1) as byte[] ?? [], $"{kind} record {key}");
            }
        }

        if (found.Count == keys.Count)
            return found;

        using (var command = Command($"SELECT key, json FROM documents WHERE {AmongKeys}", kind, listed))
        using (var rows = command.ExecuteReader())
        {
            while (rows.Read())
                found.TryAdd(rows.GetString(0), Encoding.UTF8.GetBytes(rows.GetString(1)));
        }

        return found;
    }

    /// <summary>Adds packed JSON, or replaces the JSON with that key, whole or packed. It is packed on commit.</summary>
    public void PutPacked(string kind, string key, byte[] json) => toPack[(kind, key)] = json;

    /// <summary>Tells of a record that the saved game has lost, though another of its records names it.</summary>
    public StorageException Lost(string what) =>
        new($"The saved game {database.File} has lost the {what}.", StorageFault.Damaged, database.File);

    /// <summary>About how many bytes this transaction has written: its documents, its packed records and its kept answers.</summary>
    public long Written { get; private set; }

    /// <summary>The next number of a named sequence, from 1.</summary>
    public int NextId(string sequence) => (int)(long)Execute(
        "INSERT INTO sequences VALUES (?1, 1) ON CONFLICT DO UPDATE SET last = last + 1 RETURNING last", sequence)!;

    /// <summary>The answer kept for a request that a club sent under a key of its own, while it is kept.</summary>
    public KeptAnswer? FindAnswer(string club, string key)
    {
        using var command = Command(
            "SELECT request, status, body, packed FROM answers WHERE club = ?1 AND key = ?2", club, key);
        using var row = command.ExecuteReader();
        if (!row.Read())
            return null;

        var body = (byte[])row.GetValue(2);
        return new KeptAnswer(
            row.GetString(0), row.GetInt32(1), row.GetBoolean(3) ? Unpack(body, $"answer {key} of club {club}") : body);
    }

    /// <summary>Keeps the body packed: a league's answer carries every report, and its repeats are rare.</summary>
    public void KeepAnswer(string club, string key, KeptAnswer answer, long at)
    {
        var packed = Packing.Pack(answer.Body);
        using var command = Command(
            "INSERT INTO answers VALUES (?1, ?2, ?3, ?4, ?5, ?6, 1) ON CONFLICT DO NOTHING", club, key, answer.Request,
            answer.Status, packed, at);
        command.ExecuteNonQuery();
        Written += packed.Length;
    }

    /// <summary>Forgets every club's answers that were kept at a moment or before it, and gives their room back.</summary>
    public void DropAnswersUntil(long moment)
    {
        using var command = Command("DELETE FROM answers WHERE at <= ?1", moment);
        if (command.ExecuteNonQuery() == 0)
            return;

        // Each step of the pragma frees one page, so it is stepped to its end.
        using var vacuum = Command("PRAGMA incremental_vacuum");
        vacuum.ExecuteNonQuery();
    }

    public void Commit()
    {
        foreach (var ((kind, key), (document, stored)) in open)
        {
            var json = JsonSerializer.Serialize(document, Format);
            if (json != stored)
                PutText(kind, key, json);
        }

        WritePacked();
        transaction.Commit();
    }

    public void Dispose() => transaction.Dispose();

    // Packed on all cores at once: a match is played with the rest of its week, and each takes a while to pack closely.
    private void WritePacked()
    {
        var records = toPack.ToArray();
        var packed = new byte[records.Length][];
        Parallel.For(0, records.Length, i => packed[i] = Packing.Pack(records[i].Value));
        foreach (var (((kind, key), _), body) in records.Zip(packed))
        {
            using (var command = Command("INSERT INTO packed VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET body = ?3", kind, key, body))
                command.ExecuteNonQuery();

            Execute("DELETE FROM documents WHERE kind = ?1 AND key = ?2", kind, key);
            Written += body.Length;
        }
    }

    // Text that is JSON but not of the document's shape fails here, on the first request that reads it.
    private T Read<T>(string kind, string key, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("It is null.");
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new StorageException(
                $"The saved game {database.File} has a damaged {kind} record {key}: {failure.Message}",
                StorageFault.Damaged,
                database.File,
                failure);
        }
    }

    private byte[] Unpack(byte[] packed, string what)
    {
        try
        {
            return Packing.Unpack(packed);
        }
        catch (InvalidDataException failure)
        {
            throw new StorageException(
                $"The saved game {database.File} has a damaged {what}: {failure.Message}",
                StorageFault.Damaged,
                database.File,
                failure);
        }
    }

    private static string KindOf<T>() => typeof(T).GetCustomAttribute<DocumentAttribute>()?.Kind
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not marked as a document.");

    private object? Execute(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>A statement of this transaction, with its values bound to ?1, ?2 and so on.</summary>
    internal SqliteCommand Command(string sql, params object[] values)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);

        return command;
    }
}

/// <summary>The first answer to a request, kept for its repeats: what was asked, and the status and body of the reply.</summary>
public sealed record KeptAnswer(string Request, int Status, byte[] Body);

using System.Net;
using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Storage;

namespace Toranza.LocalServer.Tests.Storage;

public class StorageTests : ServerTest
{
    private string Copy => Path.Combine(Server.DataFolder, "copy");

    private string CopiedDatabase => Path.Combine(Copy, "toranza.db");

    [Fact]
    public async Task TheFilesAsAKillWouldLeaveThemHoldEveryAnsweredRequest()
    {
        await Player.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 }).Ok();
        Directory.CreateDirectory(Copy);
        foreach (var file in new[] { "toranza.db", "toranza.db-wal" })
            File.Copy(Path.Combine(Server.DataFolder, file), Path.Combine(Copy, file));

        await using var revived = await StartOnCopy();

        Assert.Equal("شیران دماوند", await revived.WithClubAsync(Player.Id, call => call.Club.Name));
    }

    [Fact]
    public async Task ARestartChangesNothingInAProfile()
    {
        var prize = new Prize { Gem = 3, CurrencyPost = new PostPrize(10), Pack = ["ShopGold"] };
        await Player.With(call => call.Ledger.Grant(prize));
        var before = await Player.Get("/api/profile/getother/", new { user_id = Player.Id });

        await Server.RestartAsync();

        Assert.Equal(before, await Player.Get("/api/profile/getother/", new { user_id = Player.Id }));
    }

    // Killed: the change is only in the -wal and -shm that a killed process leaves, which a close would fold into the file.
    // Closed in order, the file stands alone, and is checked before it is opened for writing.
    [Theory]
    [InlineData("باشگاه من")]
    [InlineData("club #1")]
    [InlineData("100%20")]
    [InlineData("a&b=c;d")]
    [InlineData("why?")]
    [InlineData("ف #%20a")]
    public async Task ASavedGameInAFolderOfAnyNameOpensAgain(string name)
    {
        var folder = Path.Combine(Server.DataFolder, name);
        await (await GameServer.StartAsync(folder, Server.Clock, Seeded.Random(1))).DisposeAsync();
        Assert.False(File.Exists(Path.Combine(folder, "toranza.db-wal")));

        await (await GameServer.StartAsync(folder, Server.Clock, Seeded.Random(1))).DisposeAsync();
    }

    // The saved game is held alone: kept by a start that failed, it could be opened by no other start.
    [Fact]
    public async Task AStartThatFailsLetsGoOfTheSavedGame()
    {
        foreach (var url in (string[])["nowhere", Server.Host.Address])
        {
            await Assert.ThrowsAnyAsync<Exception>(() => GameServer.StartAsync(Copy, Server.Clock, Seeded.Random(1), url));
            await (await StartOnCopy()).DisposeAsync();
        }
    }

    // Left beside the file: nothing, what a kill leaves (its journal and the journal's index), or an index alone.
    [Theory]
    [InlineData("PRAGMA user_version = 999", "", StorageFault.Newer)]
    [InlineData("PRAGMA user_version = 999", "-shm -wal", StorageFault.Newer)]
    [InlineData("PRAGMA user_version = 999", "-shm", StorageFault.Newer)]
    [InlineData("INSERT INTO documents VALUES ('club', '1', '{\"Name\": \"cut sh')", "", StorageFault.Damaged)]
    [InlineData("INSERT INTO documents VALUES ('club', '1', '{\"Name\": \"cut sh')", "-shm -wal", StorageFault.Damaged)]
    [InlineData("INSERT INTO documents VALUES ('club', '1', '{\"Name\": \"cut sh')", "-shm", StorageFault.Damaged)]
    [InlineData(null, "", StorageFault.Damaged)]
    public async Task ANewerOrUnreadableDatabaseIsReportedAndLeftAlone(string? change, string left, StorageFault fault)
    {
        await (await StartOnCopy()).DisposeAsync();
        if (change is null)
        {
            File.WriteAllText(CopiedDatabase, new string('x', 5000));
        }
        else if (left == "-shm -wal")
        {
            ChangeAndKill(CopiedDatabase, change);
        }
        else
        {
            Change(CopiedDatabase, change);
        }

        if (left == "-shm")
        {
            // A reader killed after the change was written back leaves an index to a journal that is empty.
            ChangeAndKill(CopiedDatabase, "SELECT 1");
            File.Delete(CopiedDatabase + "-wal");
        }

        var files = Directory.GetFiles(Copy).Order().ToDictionary(file => file, File.ReadAllBytes);
        Assert.Equal(
            ["", .. left.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            files.Keys.Where(file => file.StartsWith(CopiedDatabase, StringComparison.Ordinal)).Select(file => file[CopiedDatabase.Length..]));

        var refusal = await Assert.ThrowsAsync<StorageException>(StartOnCopy);
        Assert.Equal((fault, CopiedDatabase), (refusal.Fault, refusal.File));
        Assert.Equal(files, Directory.GetFiles(Copy).Order().ToDictionary(file => file, File.ReadAllBytes));
    }

    [Theory]
    [InlineData("UPDATE documents SET json = '{\"Name\": {}}' WHERE kind = 'club' AND key = $id", "Saved-Game-Damaged")]
    [InlineData("UPDATE documents SET json = 'null' WHERE kind = 'club' AND key = $id", "Saved-Game-Damaged")]
    [InlineData("DELETE FROM documents WHERE kind = 'club' AND key = $id", "Saved-Game-Damaged")]
    public async Task ASavedGameThatCannotBeUsedIsAnsweredAsSuchWithItsFile(string change, string error)
    {
        var database = Path.Combine(Server.DataFolder, "toranza.db");
        await Server.WhileStoppedAsync(() =>
        {
            Change(database, change.Replace("$id", $"'{Player.Id}'"));
            return Task.CompletedTask;
        });

        var answer = await Player.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 })
            .Expect(HttpStatusCode.ServiceUnavailable);

        Assert.Equal((error, Path.Combine(Server.DataFolder, "toranza.db")), (answer.Text("error"), answer.Text("file")));
    }

    // Only a request that reads such a record finds it damaged. From then on the saved game is written no more, for any club,
    // and closing leaves the file, its journal and its index as they were found, for the player to decide on.
    [Theory]
    [InlineData("club", "{\"Name\": {}}")]
    [InlineData("quests", "{\"Quests\": {}}")]
    public async Task ASavedGameThatARequestFindsDamagedIsWrittenNoMoreAndClosedAsItWasFound(string kind, string json)
    {
        var database = Path.Combine(Server.DataFolder, "toranza.db");
        var other = await Server.NewPlayerAsync();
        await Player.Get("/api/profile/get/").Ok();
        Dictionary<string, byte[]> found = [];
        await Server.WhileStoppedAsync(() =>
        {
            ChangeAndKill(database, $"UPDATE documents SET json = '{json}' WHERE kind = '{kind}' AND key = '{Player.Id}'");
            found = FilesOf(database);
            return Task.CompletedTask;
        });
        Assert.Equal(3, found.Count);

        var answer = await Player.Get("/api/profile/get/").Expect(HttpStatusCode.ServiceUnavailable);
        await other.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 }).Expect(HttpStatusCode.ServiceUnavailable);
        await Server.Host.WithWorldAsync(world => world.Store.NextId("anything")).ContinueWith(_ => { });

        Assert.Equal("Saved-Game-Damaged", answer.Text("error"));
        await Server.WhileStoppedAsync(() =>
        {
            Assert.Equal(found, FilesOf(database));

            // As a host reads it on the next start, looking for the club of a login kept aside.
            Assert.Equal(Player.Refresh, GameServer.FindOwnLogin(Server.DataFolder, [Player.Refresh!], Server.Clock));
            Assert.Equal(found, FilesOf(database));
            return Task.CompletedTask;
        });
    }

    // A disk that fills up during play: the game closes, as it is told to, and nothing more is tried on that disk. Closing
    // leaves the file and its journal as the failure found them, with what was committed before it in the journal.
    [Fact]
    public async Task ASavedGameWhoseDiskFailedIsClosedAsTheFailureFoundIt()
    {
        var database = Path.Combine(Server.DataFolder, "toranza.db");
        await Player.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 }).Ok();
        var full = await Assert.ThrowsAsync<StorageException>(
            () => Server.Host.WithWorldAsync<bool>(_ => throw new SqliteException("database or disk is full", 13)));
        var found = FilesOf(database);

        await Server.WhileStoppedAsync(() =>
        {
            Assert.Equal(found, FilesOf(database));
            return Task.CompletedTask;
        });

        Assert.Equal((StorageFault.Full, 2), (full.Fault, found.Count));
        Assert.Equal("شیران دماوند", (await Player.Profile()).Text("team.name"));
    }

    // The real thing, an immutable file, is tried in the window check: here it would need the rights to make one.
    [Theory]
    [InlineData(8, StorageFault.Unwritable)]
    [InlineData(14, StorageFault.Unwritable)]
    [InlineData(13, StorageFault.Full)]
    [InlineData(11, StorageFault.Damaged)]
    [InlineData(26, StorageFault.Damaged)]
    [InlineData(19, null)]
    public async Task OnlyAFailureOfTheFilesIsToldAsOne(int sqliteError, StorageFault? fault)
    {
        await (await StartOnCopy()).DisposeAsync();
        using var database = Database.Open(CopiedDatabase);
        var failure = new SqliteException("It failed.", sqliteError);

        var told = database.Fault(failure, "cannot be used");

        Assert.Equal(fault, (told as StorageException)?.Fault);
        Assert.Equal(fault is null ? "" : CopiedDatabase, (told as StorageException)?.File ?? "");
    }

    // A full disk is mended by making room, not by leave to write: it is told as itself, as SQLite and the system report it.
    [Fact]
    public async Task AFullDiskIsToldAsOneAndNotAsAFileThatMayNotBeWritten()
    {
        await (await StartOnCopy()).DisposeAsync();
        using var database = Database.Open(CopiedDatabase);
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(Copy, "small.db")};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand("CREATE TABLE filler (text); PRAGMA max_page_count = 2;", connection);
            command.ExecuteNonQuery();
            command.CommandText = "INSERT INTO filler VALUES (zeroblob(100000))";
            var full = Assert.ThrowsAny<SqliteException>(() => command.ExecuteNonQuery());
            Assert.Equal(StorageFault.Full, (database.Fault(full, "cannot be used") as StorageException)?.Fault);
        }

        if (!OperatingSystem.IsLinux())
            return;

        var noRoom = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes("/dev/full", new byte[16]));
        Assert.Equal(StorageFault.Full, (database.Fault(noRoom, "cannot be used") as StorageException)?.Fault);
        var refused = Assert.ThrowsAny<IOException>(() => File.ReadAllBytes(Path.Combine(Copy, "no such file")));
        Assert.Equal(StorageFault.Unwritable, (database.Fault(refused, "cannot be used") as StorageException)?.Fault);
    }

    // Written through a mapping, a file of the saved game that has become unwritable ends the process on the spot, and the
    // player is told nothing; written by calls, it fails them, and that is told.
    [Fact]
    public async Task NoFileOfTheSavedGameIsMappedIntoTheServer()
    {
        await Player.Patch("/api/team/change/", new { name = "شیران دماوند", logo = 1 }).Ok();

        Assert.False(File.Exists(Path.Combine(Server.DataFolder, "toranza.db-shm")));
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain(Server.DataFolder, File.ReadAllText("/proc/self/maps"));
    }

    // A commit only appends to the log; unless the log is written back between requests, it grows with all that was ever
    // written, and the file stays behind it.
    [Fact]
    public async Task TheLogIsWrittenBackBetweenRequestsAndKeptSmall()
    {
        const int writes = 250;
        const int length = 64 * 1024;
        for (var i = 0; i < writes; i++)
        {
            // Each one unlike the last, since pages written again as they were are not written at all.
            var text = $"\"{new string((char)('a' + (i % 26)), length)}\"";
            await Server.Host.WithWorldAsync(world =>
            {
                world.Store.PutText("filler", $"{i % 10}", text);
                return true;
            });
        }

        var log = new FileInfo(Path.Combine(Server.DataFolder, "toranza.db-wal")).Length;
        Assert.True(log < 8 * 1024 * 1024, $"{log} bytes in the log after {writes} writes of {length} bytes");
    }

    // A reader that holds the log stands for whatever keeps it from being written back: what waits is told, and counted still,
    // so that it is tried again at once rather than once as much has been written again.
    [Fact]
    public void ALogThatIsNotWrittenBackIsToldAndTriedAgain()
    {
        Directory.CreateDirectory(Copy);
        var file = $"Data Source={CopiedDatabase};Pooling=false";
        using var writer = new SqliteConnection(file);
        using var reader = new SqliteConnection(file);
        writer.Open();
        Change(writer, "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; CREATE TABLE t (x); INSERT INTO t VALUES (1)");
        reader.Open();
        Change(reader, "BEGIN; SELECT * FROM t");
        Change(writer, "INSERT INTO t VALUES (randomblob(100000))");
        var log = new LogWriter(writer);

        Assert.Equal(WriteBackDue.WhenQuiet, log.Add(2 * 1024 * 1024));
        var told = Assert.Throws<IOException>(log.WriteBack);
        Assert.Contains("2048 KB", told.Message, StringComparison.Ordinal);
        Assert.Equal(WriteBackDue.WhenQuiet, log.Add(0));

        Change(reader, "COMMIT");
        log.WriteBack();
        Assert.Equal(WriteBackDue.No, log.Add(0));
    }

    // Either setting, and bytes that pack into far less than the room that unpacking first guesses for them.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(15_000, 3)]
    [InlineData(15_000, 1)]
    [InlineData(3_000_000, 3)]
    [InlineData(3_000_000, 1)]
    public void PackedBytesUnpackAsTheyWere(int length, int letters)
    {
        var random = Seeded.Random(length);
        var bytes = Enumerable.Range(0, length).Select(_ => (byte)('a' + random.Next(letters))).ToArray();

        var packed = Packing.Pack(bytes);

        Assert.Equal(bytes, Packing.Unpack(packed));
        Assert.Throws<InvalidDataException>(() => Packing.Unpack([.. packed, 0]));
    }

    [Fact]
    public void OnlyTheUserCanReadTheServersFiles()
    {
        if (OperatingSystem.IsWindows())
            return;

        foreach (var file in Directory.GetFiles(Server.DataFolder))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    private static void Change(string database, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        Change(connection, sql);
    }

    private static void Change(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    // What a process killed after the change leaves: the database as it stands and the journal files beside it.
    private static void ChangeAndKill(string database, string sql)
    {
        var killed = database + ".killed";
        Directory.CreateDirectory(killed);
        File.Move(database, Path.Combine(killed, "toranza.db"));
        using (var connection = new SqliteConnection($"Data Source={Path.Combine(killed, "toranza.db")};Pooling=false"))
        {
            connection.Open();
            using (var command = new SqliteCommand($"PRAGMA journal_mode = WAL; {sql}", connection))
                command.ExecuteNonQuery();

            foreach (var ending in new[] { "", "-wal", "-shm" })
                File.Copy(Path.Combine(killed, "toranza.db" + ending), database + ending);
        }

        Directory.Delete(killed, recursive: true);
    }

    private static Dictionary<string, byte[]> FilesOf(string database) =>
        new[] { "", "-wal", "-shm" }.Select(ending => database + ending).Where(File.Exists).ToDictionary(file => file, File.ReadAllBytes);

    private Task<GameServer> StartOnCopy() => GameServer.StartAsync(Copy, Server.Clock, Seeded.Random(1));
}

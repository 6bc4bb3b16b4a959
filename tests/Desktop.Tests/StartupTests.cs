/*
 * Tests what the desktop game does around its start: reading the command line and the settings,
 * claiming a data folder, running the local server, and setting a spoilt saved game, key or login
 * aside and taking it back. The tests work on real files in a temporary folder that each test case
 * has to itself, where the vault, the server's data and the note of a set-aside have fixed places.
 * Tests of a set-aside put files in place, let SavedGameShelf or KeptLogin act, and then read the
 * folder again. Where a login must really work, WithServer runs a server on the data for one
 * request and stops it, so that the files can be renamed before the next.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.Engine;
using Toranza.Game.Core;
using Toranza.LocalServer.Accounts;
using Toranza.LocalServer.Storage;

namespace Toranza.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the rows of a theory don't
    /// see one another's files either.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("toranza-");

    /// <summary>
    /// The same folder that DataFolder.Vault gives for the local server, which
    /// EachServerKeepsItsOwnLogin checks.
    /// </summary>
    private string Vault => Path.Combine(folder.FullName, "vault");

    /// <summary>
    /// Only a path: a test that puts files here before a server has run must create the folder
    /// first.
    /// </summary>
    private string Data => Path.Combine(folder.FullName, "server");

    /// <summary>
    /// Null when no login is stored. It is read through a new vault each time, so a test sees what
    /// the code under test left in the folder.
    /// </summary>
    private string? StoredLogin => new FileVault(Vault).Read(VelmoBackend.CurrentUserSavePath);

    /// <summary>
    /// No test makes the "notes" folder, so SavedGameShelf has to create it when it writes the
    /// note.
    /// </summary>
    private string Note => Path.Combine(folder.FullName, "notes", "setting-aside.json");

    /// <summary>
    /// Runs after the test method has returned, and so after its using declarations have let go of
    /// servers and of the data folder's lock.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The first row names no server and gets the local one, so that is the default. In the last
    /// row the address loses its closing slash.
    /// </summary>
    [Theory]
    [InlineData("--debug", Server.Local, "")]
    [InlineData("--server file", Server.File, "")]
    [InlineData("--server https://example.org:8443/", Server.Remote, "https://example.org:8443")]
    public void TheCommandLineChoosesTheServer(string commandLine, Server server, string address)
    {
        var options = LaunchOptions.Parse(commandLine.Split(' '), TextWriter.Null)!;

        Assert.Equal((server, address), (options.Server, options.RemoteAddress));
        // No row gives --data, so this is about the default folder: it must not depend on the
        // directory that the game is started from.
        Assert.True(Path.IsPathFullyQualified(options.DataPath));
    }

    /// <summary>
    /// "--data " splits into "--data" and an empty string, so an empty folder name is refused just
    /// as a missing one is, and the message names the option because there is no value to name.
    /// </summary>
    [Theory]
    [InlineData("--server ftp://example.org", "ftp://example.org")]
    [InlineData("--server /srv/game", "/srv/game")]
    [InlineData("--data", "--data")]
    [InlineData("--data ", "--data")]
    [InlineData("--fullscreen", "--fullscreen")]
    public void ABadCommandLineIsRefusedInOneLine(string commandLine, string culprit) =>
        AssertRefused(() => LaunchOptions.Parse(commandLine.Split(' '), TextWriter.Null), culprit);

    [Fact]
    public void HelpListsTheOptionsInsteadOfPlaying()
    {
        var output = new StringWriter();

        // Null means that there is nothing to launch; Parse has written the help to the writer it
        // was given.
        Assert.Null(LaunchOptions.Parse(["--help"], output));
        Assert.Contains("--server <local|file|URL>", output.ToString());
    }

    [Fact]
    public void ADataFolderMustBeWritableAndFreeAndAWindowSaysWhichItIs()
    {
        // The first claim is held to the end of this block, so the second one on the same folder
        // meets a lock in use.
        using (var first = new DataFolder(folder.FullName))
        {
            var taken = AssertRefused(() => new DataFolder(folder.FullName), "already running");

            // The log is made as a plain file so that the path below it can never become a folder,
            // whatever rights the test runs with.
            File.WriteAllText(first.Log, "");
            var below = Path.Combine(first.Log, "below-a-file");
            var unwritable = AssertRefused(() => new DataFolder(below), "Cannot write");

            Assert.True(Tells(taken.Notice, "TitleFolderTaken", folder.FullName));
            Assert.True(Tells(unwritable.Notice, "TitleFolderUnwritable", below));
        }

        // Throws, and so fails the test, if disposing the first claim did not free the folder.
        new DataFolder(folder.FullName).Dispose();

        // A folder that takes new files but not the lock cannot be written either: nothing else is holding it.
        var lockedOut = Directory.CreateDirectory(Path.Combine(folder.FullName, "locked-out")).FullName;
        // A directory under the lock's name makes opening the lock fail although no other process
        // has it, which must not be taken for a game already running.
        Directory.CreateDirectory(Path.Combine(lockedOut, "running.lock"));
        Assert.True(Tells(AssertRefused(() => new DataFolder(lockedOut), "Cannot write").Notice, "TitleFolderUnwritable", lockedOut));
    }

    [Fact]
    public void EachServerKeepsItsOwnLogin()
    {
        using var data = new DataFolder(folder.FullName);
        // The last two share a host and differ only in port and path, so a vault chosen by host
        // alone would fail here.
        string[] servers = ["local", "file", "http://example.org", "http://example.org:5080/game"];

        var vaults = servers.Select(server => data.Vault(LaunchOptions.Parse(["--server", server], TextWriter.Null)!)).ToList();

        Assert.Distinct(vaults);
        // The local server has the plain name "vault"; if that changed, logins already stored
        // there would no longer be found.
        Assert.Equal(Path.Combine(folder.FullName, "vault"), vaults[0]);
    }

    [Fact]
    public void TheSettingsFileIsMadeAndReadAndAMemberThatIsNoSettingIsPassedOver()
    {
        var path = Path.Combine(folder.FullName, "settings.json");
        // There is no file yet: this first Load has to write one with the defaults, which the next
        // step reads and edits.
        Assert.Empty(LinkSettings.Load(path, out var aside).SupportMail);

        File.WriteAllText(path, File.ReadAllText(path).Replace("\"supportMail\": \"", "\"suportMail\": 1, \"supportMail\": \"help@example.org"));
        var edited = File.ReadAllText(path);
        Assert.Equal("help@example.org", LinkSettings.Load(path, out aside).SupportMail);

        Assert.Null(aside);
        // Load must leave a readable file as the player wrote it, with the unknown member still in
        // it.
        Assert.Equal(edited, File.ReadAllText(path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"storeUrl\": \"https://example.org\",")]
    [InlineData("{\"storeUrl\": 5}")]
    [InlineData("{\"supportMail\": null}")]
    [InlineData("{\"mailDomains\": \"@example.org\"}")]
    [InlineData("{\"mailDomains\": [\"@example.org\", null]}")]
    [InlineData(null)]
    public void ASettingsFileThatCannotBeReadIsSetAsideWholeAndTheDefaultsServe(string? content)
    {
        var path = Path.Combine(folder.FullName, "settings.json");
        // Takes the first name that a set-aside would choose, so the file has to go to
        // ".damaged-2" and this one must survive.
        File.WriteAllText(path + ".damaged", "set aside before");
        // Null puts a folder with a file in it where the settings file belongs, which can't be
        // read as a file but can be moved whole.
        if (content is null)
            File.WriteAllText(Directory.CreateDirectory(path).FullName + "/inside", "a folder's file");
        else
            File.WriteAllText(path, content);

        var links = LinkSettings.Load(path, out var aside);

        Assert.Equal(path + ".damaged-2", aside);
        // Even where one member was readable, as the storeUrl of the row that is cut short,
        // nothing of the spoilt file is used.
        Assert.Equal(("", 0), (links.StoreUrl, links.MailDomains.Count));
        Assert.Equal(content ?? "a folder's file", File.ReadAllText(content is null ? aside + "/inside" : aside!));
        Assert.Equal("set aside before", File.ReadAllText(path + ".damaged"));
        // The second Load must find nothing more to set aside, or the player would be told again
        // at the next start.
        LinkSettings.Load(path, out aside);
        Assert.Null(aside);
    }

    [Fact]
    public async Task TheLocalServerStartsOnlyWhenLetAndStopsEitherWay()
    {
        var waiting = new HostedServer(Path.Combine(folder.FullName, "waiting"), TimeProvider.System);
        // Gives a server that wrongly starts by itself time to publish its address. A slow machine
        // can't make this fail, as the address of a server that was not started stays open.
        await Task.Delay(TimeSpan.FromMilliseconds(200));
        Assert.False(waiting.Address.IsCompleted);
        // Disposed on another thread with a time limit, so that a Dispose that waits for a server
        // never started fails the test instead of hanging the run.
        await Task.Run(waiting.Dispose).WaitAsync(TimeSpan.FromSeconds(10));
        // Being stopped before it was let start does not count as a failure of the server.
        Assert.False(waiting.HasFailed);

        using var started = new HostedServer(Path.Combine(folder.FullName, "started"), TimeProvider.System);
        started.Start();
        // The address must be on the loopback interface; the port is left open because it is not
        // fixed here.
        Assert.StartsWith("http://127.0.0.1:", await started.Address.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("toranza.db", SavedGameFault.Damaged)]
    [InlineData("signing.key", SavedGameFault.KeyDamaged)]
    public async Task ASavedGameThatCannotBeOpenedIsHandedToTheGameToTell(string file, SavedGameFault fault)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "server")).FullName;
        File.WriteAllText(Path.Combine(data, file), "not what it should be");
        using var server = new HostedServer(data, TimeProvider.System);
        server.Start();

        // The trouble comes out of the Address task, which is what a caller waits for, and not out
        // of Start.
        var failure = await Assert.ThrowsAsync<SavedGameException>(() => server.Address.WaitAsync(TimeSpan.FromSeconds(30)));

        Assert.Equal(new SavedGameTrouble(fault, Path.Combine(data, file)), failure.Trouble);
        // HasFailed stays false for a fault of the saved game, which is told through the
        // exception's Trouble instead.
        Assert.False(server.HasFailed);
        // Opening must not repair, replace or move the file. That is the work of
        // SavedGameShelf.SetAside, a step of its own.
        Assert.Equal("not what it should be", File.ReadAllText(Path.Combine(data, file)));
    }

    /// <summary>
    /// Takes each StorageFault through its error code to a SavedGameFault. The two are different
    /// enums, so their names are compared as text, and a code that is not understood gives an empty
    /// string. A new StorageFault therefore needs a SavedGameFault of the same name.
    /// </summary>
    [Fact]
    public void EachFaultOfTheServersFilesIsToldAsItself() => Assert.All(Enum.GetValues<StorageFault>(), fault =>
        Assert.Equal($"{fault}", $"{SavedGameTrouble.Of(new StorageException("", fault, "f").ErrorCode, "f")?.Fault}"));

    /// <summary>
    /// With the "Saved-Game-" prefix and a file, an ending that is no fault of the server's files,
    /// be it LoginBlocked or a bare number, is told as Unwritable. Without a file, or without the
    /// prefix, the answer is null and the error is not taken for a fault of the saved game.
    /// </summary>
    [Theory]
    [InlineData("Saved-Game-LoginBlocked", "f", SavedGameFault.Unwritable)]
    [InlineData("Saved-Game-1", "f", SavedGameFault.Unwritable)]
    [InlineData("Saved-Game-Damaged", "", null)]
    [InlineData("Not-Found", "f", null)]
    public void AServerNamesOnlyFaultsOfItsOwnFiles(string error, string file, SavedGameFault? told) =>
        Assert.Equal(told, SavedGameTrouble.Of(error, file)?.Fault);

    [Fact]
    public void AFileIsSetAsideWithItsCompanionsAndNothingIsWrittenOver()
    {
        var database = Path.Combine(folder.FullName, "toranza.db");
        // Each file holds its own name, so its content shows later where it came from. The last
        // one already has the name that the set-aside would choose first.
        foreach (var name in new[] { "toranza.db", "toranza.db-wal", "toranza.db-shm", "toranza.db.damaged" })
            File.WriteAllText(Path.Combine(folder.FullName, name), name);

        var aside = SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.Damaged, database), Vault, Note)!.File;

        // The number goes before the companions' endings: "toranza.db-wal" becomes
        // "toranza.db.damaged-2-wal", so the three still belong together by name and come back by
        // the same renaming.
        Assert.Equal(database + ".damaged-2", aside);
        Assert.Equal(
            ["toranza.db.damaged", "toranza.db.damaged-2", "toranza.db.damaged-2-shm", "toranza.db.damaged-2-wal"],
            folder.GetFiles().Select(it => it.Name).Order());
        Assert.Equal(
            ("toranza.db", "toranza.db-wal", "toranza.db-shm"),
            (File.ReadAllText(aside), File.ReadAllText(aside + "-wal"), File.ReadAllText(aside + "-shm")));
        Assert.Equal("toranza.db.damaged", File.ReadAllText(database + ".damaged"));
    }

    // A start stopped after the player chose, at each step of the set-aside: the next one finishes it and says where the file
    // went, whatever was already moved and whether the login was already kept aside. One stopped before the player read
    // where it went tells him at the next.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void ASetAsideThatAStartLeftHalfDoneIsFinishedByTheNextAndTold(int moved, bool isLoginAside)
    {
        var database = Path.Combine(Directory.CreateDirectory(Data).FullName, "toranza.db");
        string[] endings = ["", "-wal", "-shm"];
        foreach (var ending in endings)
            File.WriteAllText(database + ending, ending);
        const string login = """{"IsLogin":true,"AccessToken":"a","RefreshToken":"r"}""";
        new FileVault(Vault).Write(VelmoBackend.CurrentUserSavePath, login);

        // Note only writes down what is to be moved and returns the name chosen for it; it moves
        // nothing. That lets the test do some of the moves by hand, as a start that was stopped
        // would have left them.
        var aside = SavedGameShelf.Note(new SavedGameTrouble(SavedGameFault.Newer, database), Vault, Note);
        // With moved at 2, the database and its -wal are aside and the -shm is still in place; at
        // 0 only the note was written.
        foreach (var ending in endings[..moved])
            File.Move(database + ending, aside + ending);
        // The login may have been put in the list already. Finish must not add it a second time,
        // which the check for exactly one kept login below shows.
        if (isLoginAside)
            KeptLogin.SetAside(Vault);

        var told = SavedGameShelf.Finish(Note);

        Assert.Equal(new SetAsideFile(SavedGameFault.Newer, database + ".newer", WithJournal: true), told);
        // A companion left under its old name gives an empty string here in place of its ending,
        // and fails the comparison.
        Assert.Equal(endings, endings.Select(ending => File.Exists(database + ending) ? "" : File.ReadAllText(aside + ending)));
        Assert.Null(StoredLogin);
        Assert.Equal([login], JsonSerializer.Deserialize<string[]>(new FileVault(Vault).Read("LoginsSetAside")!)!);

        // Told again until the player has read it, and nothing is moved again: the new saved game may have begun meanwhile.
        File.WriteAllText(database, "new");
        Assert.Equal(told, SavedGameShelf.Finish(Note));
        // Called once the player has read the notice. Until then Finish gives the same answer at
        // each start; from here on it gives null.
        SavedGameShelf.Told(Note);
        Assert.Null(SavedGameShelf.Finish(Note));
        Assert.Equal("new", File.ReadAllText(database));
    }

    // The way back, taken before a start that a power cut kept from telling where the file went: the file and its -wal under
    // their names again, the index left aside. The next start tells of nothing and moves nothing, then or ever.
    [Fact]
    public void AFilePutBackByHandStaysPutWhateverTheLastStartNoted()
    {
        var database = Path.Combine(Directory.CreateDirectory(Data).FullName, "toranza.db");
        string[] endings = ["", "-wal", "-shm"];
        foreach (var ending in endings)
            File.WriteAllText(database + ending, ending);
        var aside = SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.Damaged, database), Vault, Note)!.File;
        // Only the database and its -wal return; the note of the set-aside is still there, since
        // Told was not called.
        foreach (var ending in endings[..2])
            File.Move(aside + ending, database + ending);

        Assert.Null(SavedGameShelf.Finish(Note));
        // Asked a second time because the first call must also leave nothing behind that a later
        // start would act on.
        Assert.Null(SavedGameShelf.Finish(Note));
        // Ordinal order puts '-' before '.', so the -wal comes before the file set aside on any
        // culture.
        Assert.Equal(
            ["toranza.db", "toranza.db-wal", "toranza.db.damaged-shm"],
            Directory.GetFiles(Data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.All(endings[..2], ending => Assert.Equal(ending, File.ReadAllText(database + ending)));
    }

    // A note that a hand or the disk spoilt says nothing to go by: the start goes on with the files where they are, and the
    // note is moved out of the way of the next one.
    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("null")]
    [InlineData("without the login's folder")]
    [InlineData("with a name that is not beside the file")]
    [InlineData("with a fault that is none")]
    public void ANoteThatSaysNothingToGoByMovesNothing(string spoilt)
    {
        var database = Path.Combine(Directory.CreateDirectory(Data).FullName, "toranza.db");
        File.WriteAllText(database, "file");
        // Writes a valid note first, so that each row spoils just one thing about it.
        SavedGameShelf.Note(new SavedGameTrouble(SavedGameFault.Damaged, database), Vault, Note);
        var written = File.ReadAllText(Note);
        var note = JsonNode.Parse(written)!.AsObject();
        // Half of the text is an object that is never closed, and "null" is valid JSON without an
        // object in it. The last three rows parse well and are wrong only in a member, so reading
        // the note without an error is not enough to act on it.
        File.WriteAllText(Note, spoilt switch
        {
            "empty" => "",
            "cut short" => written[..(written.Length / 2)],
            "null" => "null",
            "without the login's folder" => Changed(note, it => it.Remove("Vault")),
            "with a name that is not beside the file" => Changed(note, it => it["Aside"] = Path.Combine(folder.FullName, "elsewhere")),
            _ => Changed(note, it => it["Fault"] = 99),
        });

        Assert.Null(SavedGameShelf.Finish(Note));

        // Nothing was moved, and nothing else was put beside the saved game.
        Assert.Equal([database], Directory.GetFiles(Data));
        Assert.Equal("file", File.ReadAllText(database));
        Assert.False(File.Exists(Note));
        Assert.Null(SavedGameShelf.Finish(Note));

        // Changes the parsed note in place and returns its text; only one arm of the switch runs,
        // so the changes don't add up.
        static string Changed(JsonObject note, Action<JsonObject> change)
        {
            change(note);
            return note.ToJsonString();
        }
    }

    // Its -wal cannot take the name that its file took: whatever was moved goes back, and the failure is the one told.
    [Fact]
    public void AMoveThatFailsHalfWayIsUndoneAndTellsWhatFailed()
    {
        // The file itself can be moved, but its -wal can't take the longer name, so the failure
        // comes when one of the two has already gone.
        var database = LongNamedDatabase();
        Assert.Throws<PathTooLongException>(() => SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.Damaged, database), Vault, Note));

        // GetFiles looks only at the top of the folder, so the note in its subfolder is not
        // counted.
        Assert.Equal([database, database + "-wal"], folder.GetFiles().Select(it => it.FullName).Order());
    }

    // Where what was moved cannot go back either, both failures are told, and the start after tries again.
    [Fact]
    public void AnUndoThatFailsTellsBothFailuresAndIsTriedAgainAtTheNextStart()
    {
        var database = LongNamedDatabase();
        var aside = SavedGameShelf.Note(new SavedGameTrouble(SavedGameFault.Damaged, database), Vault, Note);
        // Leaves the set-aside half done: the database has moved and its -wal has not.
        File.Move(database, aside);
        // A folder under the database's name blocks the way back, so that the undo fails as well
        // as the move.
        Directory.CreateDirectory(database);

        var failure = Assert.Throws<IOException>(() => SavedGameShelf.Finish(Note));

        // The failure of the move comes first and that of the undo second, so the cause is not
        // hidden by what followed from it.
        Assert.Equal(2, Assert.IsType<AggregateException>(failure.InnerException).InnerExceptions.Count);
        Assert.IsType<PathTooLongException>(((AggregateException)failure.InnerException).InnerExceptions[0]);
        // The note has to outlast the failure, as it is the only record of where the database
        // went.
        Assert.True(File.Exists(Note));
        Directory.Delete(database);
        // With the name free again the database goes back to it. The set-aside still did not come
        // about, so there is nothing to tell and the answer is null.
        Assert.Null(SavedGameShelf.Finish(Note));
        Assert.Equal([database, database + "-wal"], folder.GetFiles().Select(it => it.FullName).Order());
    }

    // A name that just fits, with its -wal, where it is and with the ending of a file set aside, but not with both.
    private string LongNamedDatabase()
    {
        // On file systems that allow 255 characters in a name, 245 fits with "-wal" (249) and with
        // ".damaged" (253), but "x…x.damaged-wal" comes to 257 and is refused.
        var database = Path.Combine(folder.FullName, new string('x', 245));
        File.WriteAllText(database, "file");
        File.WriteAllText(database + "-wal", "journal");
        return database;
    }

    // Null: no such file.
    [Theory]
    [InlineData(SavedGameFault.Empty, "", null, "DescriptionSetAsideEmpty")]
    [InlineData(SavedGameFault.Missing, null, null, "DescriptionSetAsideMissing")]
    [InlineData(SavedGameFault.Missing, null, "commits", "DescriptionSetAsideMissingWithJournal")]
    [InlineData(SavedGameFault.Damaged, "x", null, "DescriptionSetAsideDamaged")]
    [InlineData(SavedGameFault.Damaged, "x", "", "DescriptionSetAsideDamagedWithJournal")]
    [InlineData(SavedGameFault.Newer, "x", "commits", "DescriptionSetAsideNewerWithJournal")]
    [InlineData(SavedGameFault.Newer, "x", null, "DescriptionSetAsideNewer")]
    [InlineData(SavedGameFault.Damaged, "", null, "DescriptionSetAsideEmpty")]
    [InlineData(SavedGameFault.Damaged, "", "", "DescriptionSetAsideEmpty")]
    [InlineData(SavedGameFault.Damaged, "", "commits", "DescriptionSetAsideDamagedWithJournal")]
    [InlineData(SavedGameFault.KeyDamaged, "", "", "DescriptionSetAsideKeyDamaged")]
    [InlineData(SavedGameFault.LoginBlocked, "x", null, "DescriptionSetAsideLoginBlocked")]
    public void TheNoticeOfAFileSetAsideSaysWhatWentWithItAndHowItComesBack(
        SavedGameFault fault, string? content, string? journal, string description)
    {
        var file = Path.Combine(folder.FullName, "file");
        if (content is not null)
            File.WriteAllText(file, content);
        if (journal is not null)
            File.WriteAllText(file + "-wal", journal);

        // Nothing may be null here, not even for a missing file: the player is still told, and is
        // given the place where the file is to come back.
        var aside = SavedGameShelf.SetAside(new SavedGameTrouble(fault, file), Vault, Note)!;

        // A damaged database of no length counts as empty only if its journal is absent or empty
        // too. With "commits" in the -wal there is something to lose, so the row is told as
        // DamagedWithJournal. A key is told as KeyDamaged even when it is empty.
        Assert.Equal(description, aside.Description);

        // The file that it names is there to be found, or, of a saved game that was missing, where it is to come back.
        Assert.Equal(content is not null || journal is not null, File.Exists(aside.File));
        // The notice carries keys and not texts, so both are looked up in the shipped messages; a
        // key without a text would otherwise show up only before a player.
        var texts = JsonNode.Parse(ContentFolder.Shipped.ReadText("strings/Message/saved-game.json"))!;
        Assert.All([aside.Title, description], key => Assert.NotNull(texts[key]));
    }

    [Fact]
    public async Task AGuestKeepsHisClubWhenTheKeyThatSignedHisLoginIsSetAside()
    {
        var data = Path.Combine(folder.FullName, "server");
        var vaultFolder = Path.Combine(folder.FullName, "vault");
        var vault = new FileVault(vaultFolder);
        // The server makes its key in the data folder and signs both tokens with it, then stops
        // before the key is spoilt below.
        var guest = await WithServer(data, client => client.PostAsync("/api/profile/create/", Body(new { apk_name = "Bazar" })));
        var stored = new { IsLogin = true, AccessToken = $"{guest["access"]}", RefreshToken = $"{guest["refresh"]}" };
        vault.Write(VelmoBackend.CurrentUserSavePath, JsonSerializer.Serialize(stored));
        var key = Path.Combine(data, "signing.key");
        File.WriteAllText(key, "damaged");

        SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.KeyDamaged, key), vaultFolder, Note);

        // Neither TakeBack nor a server has run since, so SetAside itself must have signed the
        // stored login again with a key that the next server will use.
        var login = JsonNode.Parse(vault.Read(VelmoBackend.CurrentUserSavePath)!)!;
        Assert.True(login["IsLogin"]!.GetValue<bool>());
        var profile = await WithServer(data, client =>
        {
            client.DefaultRequestHeaders.Authorization = new("Bearer", login["AccessToken"]!.GetValue<string>());
            return client.GetAsync("/api/profile/get/");
        });
        // The same club and not just any: a login that was replaced by a new guest's would also be
        // answered, but with another account.
        Assert.Equal(guest["id"]!.ToString(), profile["id"]!.ToString());
        // The refresh token is tried on its own, as it has to be signed again too; otherwise the
        // login would work only until its access token runs out.
        var refreshed = await WithServer(
            data, client => client.PostAsync("/api/jwt/refresh/", Body(new { refresh = login["RefreshToken"]!.GetValue<string>() })));
        Assert.NotNull(refreshed["access"]);
    }

    [Fact]
    public async Task AGuestsLoginWaitsWithHisSetAsideSavedGameAndSignsInAgainOnceTheFileIsPutBack()
    {
        var database = Path.Combine(Data, "toranza.db");
        var first = await NewGuest();
        var aside = SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.Newer, database), Vault, Note)!.File;
        // Run as at a start. The login is in the list by now, and must not come back while its
        // saved game is away.
        KeptLogin.TakeBack(Data, Vault);
        Assert.Null(StoredLogin);
        // The server finds no database and begins a new one, so from here two saved games each
        // have a login of their own.
        var second = await NewGuest();

        // As the player would, renaming the files and nothing more.
        File.Move(database, database + ".second");
        File.Move(aside, database);
        KeptLogin.TakeBack(Data, Vault);
        // Asks a real server, so the login must not only be back in the vault but be accepted by
        // the saved game now in place.
        Assert.Equal(first, await StoredLoginsClub());

        // The reverse swap: the first saved game goes aside again and the second returns, and the
        // stored login has to change with it.
        File.Move(database, aside);
        File.Move(database + ".second", database);
        KeptLogin.TakeBack(Data, Vault);
        Assert.Equal(second, await StoredLoginsClub());

        // A login that the saved game in place did not sign is kept aside too, before a new guest could take its place.
        File.Move(database, database + ".second");
        // Run and stopped without a request, just to leave a new saved game in which the stored
        // login has no account.
        using (var other = new HostedServer(Data, TimeProvider.System))
        {
            other.Start();
            await other.Address.WaitAsync(TimeSpan.FromSeconds(30));
        }

        KeptLogin.TakeBack(Data, Vault);
        Assert.Null(StoredLogin);
        // This guest's login takes the free place in the vault; the second guest's must still be
        // in the list when his file returns.
        await NewGuest();
        File.Move(database, database + ".third");
        File.Move(database + ".second", database);
        KeptLogin.TakeBack(Data, Vault);
        Assert.Equal(second, await StoredLoginsClub());
    }

    // Each key and saved game that the player may put back by renaming, in turn: the club it opens is signed in to by itself.
    [Fact]
    public async Task EveryKeyAndSavedGamePutBackSignsInToItsOwnClubAgain()
    {
        var database = Path.Combine(Data, "toranza.db");
        var key = Path.Combine(Data, "signing.key");
        var first = await NewGuest();
        var firstAside = SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.Newer, database), Vault, Note)!.File;
        KeptLogin.TakeBack(Data, Vault);

        // Club numbers begin again in a new saved game: one club more, and the two guests' clubs have numbers of their own.
        await NewGuest();
        var second = await NewGuest();
        Assert.NotEqual(first, second);
        // Kept because the key is overwritten next, and the file set aside will hold only the
        // damaged text.
        File.Copy(key, Path.Combine(folder.FullName, "key backup"));

        // Damaged, and set aside: the new key signs the stored login again.
        File.WriteAllText(key, "damaged");
        var keyAside = SavedGameShelf.SetAside(new SavedGameTrouble(SavedGameFault.KeyDamaged, key), Vault, Note)!.File;
        KeptLogin.TakeBack(Data, Vault);
        Assert.Equal(second, await StoredLoginsClub());

        // Frees the name first and then fills it. File.Move does not write over a file, so
        // moveAway must be a name that is free at that step.
        void PutBack(string file, string aside, string moveAway)
        {
            File.Move(file, moveAway);
            File.Move(aside, file);
        }

        // Mends the key where it lies aside, so that the first step can put back a key that really
        // signed both guests' logins.
        File.Copy(Path.Combine(folder.FullName, "key backup"), keyAside, overwrite: true);
        var newKey = key + ".new one";
        // The steps build on one another, since each puts its file where a later one looks for it.
        // The old key signed both clubs' logins and the new one only the second's. So the first
        // saved game opens no login under the new key (step 3), but does once the old key is back
        // (step 4).
        var steps = new (string File, string Aside, string MoveAway, string Club)[]
        {
            (key, keyAside, newKey, second),            // the old key, mended
            (database, firstAside, database + ".second", first), // and the first saved game, which it signed
            (key, newKey, keyAside, ""),               // the new key never signed the first saved game
            (key, keyAside, newKey, first),
            (database, database + ".second", firstAside, second),
            (key, newKey, keyAside, second),           // the new key, which signed the second saved game again
        };
        foreach (var (file, aside, moveAway, club) in steps)
        {
            PutBack(file, aside, moveAway);
            KeptLogin.TakeBack(Data, Vault);
            // An empty string stands for no login stored, which the third step expects; the club
            // can't be asked for then.
            Assert.Equal(club, StoredLogin is null ? "" : await StoredLoginsClub());
        }
    }

    // Told as what it is, and set aside, the login goes aside with it and the notice says where the saved game is to be.
    [Theory]
    [InlineData(null, true, SavedGameFault.Missing, "toranza.db")]
    [InlineData("", true, SavedGameFault.Empty, "toranza.db.damaged")]
    [InlineData("", false, null, null)]
    [InlineData("SQLite format 3", true, null, null)]
    public void ASavedGameThatIsMissingOrEmptyWhileItsLoginIsStoredIsToldAsItIs(
        string? content, bool isStored, SavedGameFault? told, string? noticeNames)
    {
        var database = Path.Combine(Directory.CreateDirectory(Data).FullName, "toranza.db");
        if (content is not null)
            File.WriteAllText(database, content);
        if (isStored)
            new FileVault(Vault).Write(VelmoBackend.CurrentUserSavePath, """{"IsLogin":true,"AccessToken":"a","RefreshToken":"r"}""");

        // A missing or empty file is trouble only while a login is stored, because without one it
        // may be a first start. A file with some content passes, even the few characters of the
        // last row, which are no whole database.
        var trouble = KeptLogin.CheckSavedGame(Data, Vault);

        Assert.Equal(told is { } fault ? new SavedGameTrouble(fault, database) : null, trouble);
        if (trouble is null)
            return;

        var aside = SavedGameShelf.SetAside(trouble, Vault, Note);
        // A missing file has nothing to move, so the notice names its proper place; an empty one
        // is moved and the notice names where it went.
        Assert.Equal(Path.Combine(Data, noticeNames!), aside?.File);
        Assert.Null(StoredLogin);
        // The login has gone aside with the saved game, so the same missing file is no trouble any
        // more and the next start can begin a new one.
        Assert.Null(KeptLogin.CheckSavedGame(Data, Vault));
    }

    // Written over, a list that cannot be read would lose the way back to every saved game set aside; it is kept whole
    // beside its place and told once, and the logins kept from then on make a list of their own.
    [Theory]
    [InlineData("not a list")]
    [InlineData("""["a login", null]""")]
    [InlineData(null)]
    public void ALostListOfTheLoginsKeptAsideIsSetAsideWholeAndToldOnce(string? content)
    {
        var vault = new FileVault(Vault);
        // The file in which the vault keeps what is written under the name "LoginsSetAside".
        var list = Path.Combine(Vault, "LoginsSetAside.secret");
        vault.Write(VelmoBackend.CurrentUserSavePath, """{"IsLogin":true,"AccessToken":"a","RefreshToken":"r"}""");
        // Text put straight into the file is refused by the vault itself. Text written through the
        // vault can be read back, but is no list of logins: one row is not JSON and the other has
        // a null in it.
        if (content is null)
            File.WriteAllText(list, "fails its check");
        else
            vault.Write("LoginsSetAside", content);
        // Compared as bytes, because what the file holds can't be read as a list and must be kept
        // exactly as it was.
        var bytes = File.ReadAllBytes(list);

        var aside = KeptLogin.TakeBack(Data, Vault);

        Assert.Equal(list + ".damaged", aside);
        Assert.Equal(bytes, File.ReadAllBytes(aside!));
        Assert.Null(KeptLogin.TakeBack(Data, Vault));
        // Begins a new list in the free place, and must not touch the one set aside before.
        KeptLogin.SetAside(Vault);
        Assert.Equal(bytes, File.ReadAllBytes(aside!));
        Assert.Equal(["""{"IsLogin":true,"AccessToken":"a","RefreshToken":"r"}"""], JsonSerializer.Deserialize<List<string>>(vault.Read("LoginsSetAside")!));
    }

    // A folder where it would go keeps it from moving: the start goes on, and the list stays where and as it is.
    [Theory]
    [InlineData("not a list")]
    [InlineData(null)]
    public void AListOfTheLoginsKeptAsideThatCannotBeMovedAsideIsLeftAsItIs(string? content)
    {
        // The folder is made here because the row with null writes to the file directly, before
        // the vault has written anything.
        var vault = new FileVault(Directory.CreateDirectory(Vault).FullName);
        var list = Path.Combine(Vault, "LoginsSetAside.secret");
        if (content is null)
            File.WriteAllText(list, "fails its check");
        else
            vault.Write("LoginsSetAside", content);
        var bytes = File.ReadAllBytes(list);
        // Blocks the name that the list would move to.
        Directory.CreateDirectory(list + ".damaged");

        // Null although the list is spoilt: nothing was moved, so there is no place to tell of,
        // and the failed move must not stop the start.
        Assert.Null(KeptLogin.TakeBack(Data, Vault));
        Assert.Equal(bytes, File.ReadAllBytes(list));
    }

    [Theory]
    [InlineData("not a token")]
    [InlineData("of a stranger")]
    public void ALoginThatNamesNoAccountOfTheSavedGameIsLeftAsItIs(string refresh)
    {
        var vaultFolder = Path.Combine(folder.FullName, "vault");
        // The stranger's token is well formed but names an account that is in no saved game here,
        // as no server has run in this folder.
        var token = refresh == "of a stranger" ? new Tokens(new byte[32], TimeProvider.System).Refresh(new Login("stranger", null, 0)) : refresh;
        var stored = JsonSerializer.Serialize(new { IsLogin = true, AccessToken = "old", RefreshToken = token });
        new FileVault(vaultFolder).Write(VelmoBackend.CurrentUserSavePath, stored);

        // The server's folder does not even exist, and the call must neither throw nor change the
        // stored login.
        KeptLogin.SignAgain(Path.Combine(folder.FullName, "server"), vaultFolder);

        Assert.Equal(stored, new FileVault(vaultFolder).Read(VelmoBackend.CurrentUserSavePath));
    }

    [Fact]
    public void AFileWhereTheLoginIsKeptIsFoundBeforeTheGameStarts()
    {
        var options = LaunchOptions.Parse(["--data", folder.FullName], TextWriter.Null)!;
        using var data = new DataFolder(folder.FullName);
        // Must leave the vault's folder in place and empty, or the Delete that follows would
        // throw.
        Assert.Null(data.CheckVault(options));

        Directory.Delete(data.Vault(options));
        // A plain file under the folder's name means that no login could be stored, which is to be
        // found out now and not at the first sign-in.
        File.WriteAllText(data.Vault(options), "");

        Assert.Equal(new SavedGameTrouble(SavedGameFault.LoginBlocked, data.Vault(options)), data.CheckVault(options));
    }

    /// <summary>
    /// Runs the refusal's notice in a game without a window and looks for both texts. Shows
    /// compares whole labels, so the path must stand in a label of its own and not within a
    /// sentence.
    /// </summary>
    private static bool Tells(Func<Game.Shell.AloneNotice>? notice, string title, string path)
    {
        using var game = new Driver.HeadlessGame(notice!);
        game.Step(2);
        return game.Shows(title) && game.Shows(path);
    }

    /// <summary>Makes a guest and stores his login as the game does, and returns his club.</summary>
    private async Task<string> NewGuest()
    {
        // The server is stopped again by the time this returns, so a test may rename the database
        // at once.
        var guest = await WithServer(Data, client => client.PostAsync("/api/profile/create/", Body(new { apk_name = "Bazar" })));
        var stored = new { IsLogin = true, AccessToken = $"{guest["access"]}", RefreshToken = $"{guest["refresh"]}" };
        new FileVault(Vault).Write(VelmoBackend.CurrentUserSavePath, JsonSerializer.Serialize(stored));
        return guest["id"]!.ToString();
    }

    /// <summary>
    /// Needs a stored login, so callers that may have none check first. A token that the server
    /// does not accept fails the test in WithServer.
    /// </summary>
    private async Task<string> StoredLoginsClub()
    {
        var access = JsonNode.Parse(StoredLogin!)!["AccessToken"]!.GetValue<string>();
        var profile = await WithServer(Data, client =>
        {
            client.DefaultRequestHeaders.Authorization = new("Bearer", access);
            return client.GetAsync("/api/profile/get/");
        });
        return profile["id"]!.ToString();
    }

    private static StringContent Body(object value) => new(JsonSerializer.Serialize(value), Encoding.UTF8, "application/json");

    /// <summary>
    /// Runs a server on the folder for a single request and returns the answer's JSON. The body is
    /// read before the method ends, as the client and then the server are disposed there, which
    /// frees the files for the next step.
    /// </summary>
    private static async Task<JsonNode> WithServer(string data, Func<HttpClient, Task<HttpResponseMessage>> ask)
    {
        using var server = new HostedServer(data, TimeProvider.System);
        server.Start();
        using var client = new HttpClient { BaseAddress = new(await server.Address.WaitAsync(TimeSpan.FromSeconds(30))) };
        var answer = await ask(client);
        // Any status but a success fails the test here and names the code, so callers need to look
        // only at the content.
        Assert.True(answer.IsSuccessStatusCode, $"{answer.StatusCode}");
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
    }

    // On its own thread a failure would end the game at every start, however rare the code that it stumbled over.
    [Fact]
    public void EverythingCompiledAheadCompilesWithoutAFailure() => Precompiler.Compile(
        [typeof(Node).Assembly, .. Precompiler.EngineLibraries, typeof(Game.GameScene).Assembly,
            typeof(LocalServer.GameServer).Assembly, typeof(Newtonsoft.Json.JsonConvert).Assembly]);

    /// <summary>
    /// Demands exactly a StartupException with the reason in a message of one line, and returns it
    /// so that the caller can go on to check its Notice.
    /// </summary>
    private static StartupException AssertRefused(Func<object?> start, string reason)
    {
        var refusal = Assert.Throws<StartupException>(start);
        Assert.Contains(reason, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        return refusal;
    }
}

/*
 * Tests the classes that keep data on disk: preferences, the vault for secrets, the device
 * identifier and the analytics log. Each test works in its own temporary folder, which Dispose
 * deletes. A restart is played by creating a second object on the same path, so whatever the first
 * one was told must already be on disk. Damaged files are written by hand, and must be kept under
 * another name while the store carries on.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Toranza.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("toranza-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void PreferencesKeepTheirValuesAndTypesAcrossRestarts()
    {
        var first = new FilePreferences(PathOf("prefs.json"));
        first.SetInt("wins", 3);
        first.SetInt("club", 1);
        // Setting a text under a key that held a number replaces the number, so reading it as a
        // number later gives the fallback of -1.
        first.SetString("club", "شاهین \"تهران\"");
        first.SetInt("gone", 1);
        first.Delete("gone");

        var second = new FilePreferences(PathOf("prefs.json"));
        Assert.Equal((3, "شاهین \"تهران\""), (second.GetInt("wins"), second.GetString("club")));
        Assert.Equal(-1, second.GetInt("club", -1));
        Assert.False(second.HasKey("gone"));

        second.DeleteAll();
        Assert.Empty(new FilePreferences(PathOf("prefs.json")).Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"integers": {"wins": 3""")]
    [InlineData("""{"integers": null, "texts": {}}""")]
    public void DamagedPreferencesAreSetAside(string damaged)
    {
        File.WriteAllText(PathOf("prefs.json"), damaged);

        // Opening a damaged file must not throw, and the write that follows must not overwrite the
        // damaged content, which is moved to its own name.
        new FilePreferences(PathOf("prefs.json")).SetInt("wins", 4);

        Assert.Equal(damaged, File.ReadAllText(PathOf("prefs.json.damaged")));
        Assert.Equal(4, new FilePreferences(PathOf("prefs.json")).GetInt("wins"));
    }

    [Fact]
    public void AFileSetAsideNeverReplacesAnEarlierOne()
    {
        string[] contents = ["first", "second", "third"];
        // Each round puts a new damaged file at the same path, so every one that is set aside
        // needs a name not yet taken.
        foreach (var damaged in contents)
        {
            File.WriteAllText(PathOf("prefs.json"), damaged);
            Assert.Empty(new FilePreferences(PathOf("prefs.json")).Keys);
        }

        // The folder holds just the three old files, as reading alone creates no new one. Sorting
        // removes the dependence on file names, and the expected words are already in alphabetical
        // order.
        Assert.Equal(contents, folder.GetFiles().Select(file => File.ReadAllText(file.FullName)).Order());
    }

    [Fact]
    public void TheVaultKeepsSecretsEncryptedAndPrivate()
    {
        new FileVault(folder.FullName).Write("../login", "refresh-token");

        // One file holds the secret and the other the key. The name has a path in it, and a file
        // written to the parent folder would be missing from this count.
        Assert.Equal(2, folder.GetFiles().Length);
        foreach (var file in folder.GetFiles())
        {
            // Latin1 turns every byte into one character, so a plain secret would be found even
            // among bytes that are not valid text.
            Assert.DoesNotContain("refresh-token", File.ReadAllText(file.FullName, Encoding.Latin1));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }

        var reopened = new FileVault(folder.FullName);
        Assert.Equal("refresh-token", reopened.Read("../login"));
        reopened.Delete("../login");
        Assert.Null(reopened.Read("../login"));
    }

    /// <summary>
    /// Damages the secret or the key in turn. Either way the secret reads as null, a new one can be
    /// written and read back, and the damaged bytes end up unchanged under the added extension.
    /// </summary>
    [Theory]
    [InlineData("login.secret", 5)]
    [InlineData("login.secret", 64)]
    [InlineData("vault.key", 5)]
    public void ADamagedVaultIsSetAsideAndWorksAgain(string file, int length)
    {
        var vault = new FileVault(folder.FullName);
        vault.Write("login", "old");
        File.WriteAllBytes(PathOf(file), new byte[length]);

        Assert.Null(vault.Read("login"));
        vault.Write("login", "new");
        Assert.Equal("new", vault.Read("login"));
        Assert.Equal(new byte[length], File.ReadAllBytes(PathOf(file + ".damaged")));
    }

    [Fact]
    public void TheDeviceKeepsItsIdentifier()
    {
        // The first Load has no file to read, so the identifier it returns must be stored for the
        // second to match.
        Assert.Equal(Device.Load(PathOf("one")), Device.Load(PathOf("one")));
        Assert.NotEqual(Device.Load(PathOf("one")), Device.Load(PathOf("other")));
    }

    [Fact]
    public void AnalyticsStayWithinTheirLimitAndKeepTheNewestEvents()
    {
        const int limit = 1000;
        var analytics = new FileAnalytics(new RollingFile(PathOf("events.jsonl"), limit), TimeProvider.System);
        analytics.SetDimension(2, "B");
        for (var step = 1; step <= 100; step++)
            analytics.Send(new DesignEvent("Step", step));

        // A hundred events exceed the limit of 1000 bytes, so the log is split into the current
        // file and one older file, each within the limit, and anything older is gone.
        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, limit));
        // The last line of the current file must be the newest event, and it carries the dimension
        // that was set once before the loop.
        var newest = JsonNode.Parse(File.ReadLines(PathOf("events.jsonl")).Last())!;
        Assert.Equal((100, "B"), ((int)newest["event"]!["value"]!, (string?)newest["dimensions"]!["2"]));
    }

    private string PathOf(string name) => Path.Combine(folder.FullName, name);
}

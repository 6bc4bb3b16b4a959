using Newtonsoft.Json.Linq;
using Toranza.Driver;

namespace Toranza.Game.Tests;

/// <summary>The whole scene on a stepped clock, with a scripted server.</summary>
public abstract class GameTest : IDisposable
{
    /// <summary>The server time that <see cref="LoadConfig"/> sets: a Monday, 09:00 UTC.</summary>
    protected const int Now = 1_772_442_000;

    private GameSettings settings = new();

    protected GameTest()
    {
        Game = new HeadlessGame(() => new GameScene(settings, launches: false));
        Game.Step();
    }

    protected static VelmoBackend Backend => VelmoBackend.Instance;
    protected static MetaHandler Meta => MetaHandler.Instance;
    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected HeadlessGame Game { get; }
    protected TestPlatform Platform => Game.Platform;
    protected ScriptedHttp Http => Platform.Http;
    protected IEnumerable<string> LogTexts => Game.LogLines.Select(line => line.Text);
    protected IEnumerable<string> ReportedErrors => Platform.Analytics.Events.OfType<ErrorEvent>().Select(error => error.Text);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The body that the shipped offline answers give for a path, for a test to change and serve.</summary>
    protected static JObject ShippedAnswer(string path) =>
        Json.ReadTree(FileBaseServer.Load(ContentFolder.Shipped).Answer(path).Body);

    /// <summary>Starts the game again on the same device.</summary>
    protected void Restart(GameSettings? changed = null)
    {
        settings = changed ?? settings;
        Game.Restart();
        Game.Step();
    }

    /// <summary>Runs a request to its end and gives what its one completion received.</summary>
    protected T Await<T>(Action<Action<T>> request)
    {
        List<T> completions = [];
        request(completions.Add);
        Game.Settle();
        return Assert.Single(completions);
    }

    /// <summary>Reads the shipped configuration into the game, its keys as <paramref name="change"/> leaves them.</summary>
    protected bool LoadConfig(Action<JObject>? change = null)
    {
        var keys = new JObject { ["time_data"] = new JObject { ["now_unix"] = Now, ["now_second"] = 9 * 3600 } };
        foreach (var file in ContentFolder.Shipped.List("data/config", "*.json"))
            keys.Merge(Json.ReadTree(ContentFolder.Shipped.ReadText(file)));
        change?.Invoke(keys);

        Http.AnswerOnce("/api/config/initial/", 200, new JObject { ["all"] = keys }.ToJson());
        Await<HttpResponse<string>>(done => Backend.RemoteConfig.GetInitialConfig(done, withLoading: false));
        Meta.LoadPlayer();
        return Meta.SetRemoteData();
    }

    /// <summary>Loads the configuration and a new club past its tutorial, as <paramref name="change"/> leaves it.</summary>
    protected void LoadClub(Action<JObject>? change = null)
    {
        Assert.True(LoadConfig());
        var club = ShippedAnswer("/api/profile/get/");
        change?.Invoke(club);

        Http.AnswerOnce("/api/profile/get/", 200, club.ToJson());
        Await<HttpResponse<GetProfileResponse>>(done => ProfileHandler.Instance.GetProfile(done, withLoading: false));
        Profile.EnergyFill.Set(Backend.RemoteConfig.GetKey<EnergyResponse>("energy"));
    }
}

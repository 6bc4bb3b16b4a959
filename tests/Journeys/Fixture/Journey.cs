using System.Net.Http.Json;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;
using Toranza.Driver;
using Toranza.Game;
using Toranza.LocalServer;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Hosting;

namespace Toranza.Journeys;

/// <summary>The whole game against a real server of its own, both on one stepped clock.</summary>
public abstract partial class Journey : IDisposable
{
    protected const string ClubName = "شاهین البرز";
    protected const string CoachName = "کاوه دادگر";

    private const string ConfigPath = "/api/config/initial/";

    private readonly string dataFolder = Directory.CreateTempSubdirectory("toranza-").FullName;
    private readonly List<(string Key, Action<JToken> Change)> configChanges = [];
    private HeadlessGame? game;

    protected Journey()
    {
        Server = Finish(() => GameServer.StartAsync(dataFolder, Clock, Seeded.Random(1), logError: Log.Error));
        Settings = new GameSettings { LocalServerAddress = Task.FromResult(Server.Address) };
        LetOffersPopUp(false);
    }

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected static UiHandler Navigator => UiHandler.Instance;

    protected HeadlessGame Game => game ?? throw new InvalidOperationException("Launch the game first.");

    protected TestPlatform Platform { get; } = new() { RealNetwork = true };

    /// <summary>A scripted answer goes before the server's; status 0 is a lost connection.</summary>
    protected ScriptedHttp Http => Platform.Http;

    protected FakeTimeProvider Clock => Platform.Time;

    protected GameServer Server { get; }

    protected GameSettings Settings { get; set; }

    /// <summary>Lets the daily ladder open by itself on the days after the first. Otherwise its prizes are waived.</summary>
    protected bool OffersDailyPrize { get; set; }

    protected string DataFolder => dataFolder;

    protected string ClubId { get => field ?? VelmoBackend.Instance.CurrentUser.UserId; private set; }

    public void Dispose()
    {
        try
        {
            game?.Dispose();
        }
        finally
        {
            Finish(() => Server.DisposeAsync().AsTask().ContinueWith(_ => true));
            Directory.Delete(dataFolder, recursive: true);
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Starts the game, or ends it and starts it again, and stops at the splash.</summary>
    protected void Launch()
    {
        if (game is null)
        {
            game = new HeadlessGame(() => new GameScene(Settings), Platform);
        }
        else
        {
            WaiveDailyPrize();
            game.Restart();
        }

        game.Step();
    }

    /// <summary>Opens the home screen of a new club that is past its tutorial, as <paramref name="prepare"/> leaves it.</summary>
    protected void StartAtHome(Action<Call>? prepare = null)
    {
        SignUp();
        OnServer(prepare ?? (_ => { }));
        Restart();
    }

    /// <summary>Starts the game again, after some time has passed, and waits for the home screen.</summary>
    protected void Restart(TimeSpan after = default)
    {
        Clock.Advance(after);
        Launch();
        Game.WaitFor<MenuController>();
    }

    /// <summary>Gives the device a signed-in club that is named and past its tutorials, without starting the game.</summary>
    protected void SignUp(bool isNewcomer = false)
    {
        var guest = JObject.Parse(Post("/api/profile/create/", new { apk_name = "Bazar" }));
        ClubId = (string)guest["id"]!;
        if (!isNewcomer)
        {
            Post("/api/profile/endtutorial/", null, (string?)guest["access"]);
            OnServer(call => (call.Club.Name, call.Club.CoachName) = (ClubName, CoachName));
            Platform.Services.Prefs.SetString(CoachTaskMenu.TutorialKey, bool.FalseString);
            Platform.Services.Prefs.SetString(CompositionMenu.TutorialKey, bool.FalseString);
        }

        var record = new { IsLogin = true, AccessToken = guest["access"], RefreshToken = guest["refresh"] };
        Platform.Vault.Write("NewFolderUserData", Json.Write(record));
    }

    /// <summary>Changes the club on the server. The game hears of it at its next start.</summary>
    protected void OnServer(Action<Call> work) => OnServer(call =>
    {
        work(call);
        return true;
    });

    protected T OnServer<T>(Func<Call, T> read)
    {
        var club = ClubId;
        return Finish(() => Server.WithClubAsync(club, read));
    }

    /// <summary>Changes the value of a configuration key on its way to the game, from the next start on.</summary>
    protected void ChangeConfig(string key, Action<JToken> change)
    {
        configChanges.Add((key, change));
        Http.Answer(ConfigPath, call =>
        {
            var answer = Finish(() => Http.Fallback!.SendAsync(call));
            if (answer.Status != 200)
                return answer;

            var groups = Json.ReadTree(answer.Text);
            configChanges.ForEach(it => it.Change(groups.SelectTokens($"*['{it.Key}']").Single()));
            return new HttpResult(answer.Status, groups.ToJson());
        });
    }

    /// <summary>Changes the server's replies to a path on their way to the game.</summary>
    protected void ChangeReply(string path, Action<JObject> change) => Http.Answer(path, call =>
    {
        var answer = Finish(() => Http.Fallback!.SendAsync(call));
        var reply = Json.ReadTree(answer.Text);
        change(reply);
        return new HttpResult(answer.Status, reply.ToJson());
    });

    /// <summary>Lets the server do the next request to a path, and loses the connection before its reply arrives.</summary>
    /// <param name="isKeyless">
    /// That request reaches the server without its Idempotency-Key, as from a game that sent none, so that the server
    /// does the work again when it is sent again.
    /// </param>
    protected void LoseReplyOnce(string path, bool isKeyless = false)
    {
        var replies = 0;
        Http.Answer(path, call =>
        {
            var isLost = replies++ == 0;
            var sent = isLost && isKeyless
                ? call with { Headers = call.Headers.Where(header => header.Key != VelmoBackend.IdempotencyKeyHeader).ToDictionary() }
                : call;
            var answer = Finish(() => Http.Fallback!.SendAsync(sent));
            return isLost ? new HttpResult(0, "") : answer;
        });
    }

    protected void OpenTab(NameMenu tab)
    {
        Game.Tap(Navigator.MenuController.GetSideMenu(tab));
        Game.Settle();
    }

    protected void GoBack()
    {
        Game.Tap(Navigator.MenuController.Back);
        Game.Settle();
    }

    /// <summary>Waits for the message box with a title or description, and taps one of its buttons.</summary>
    protected void Answer(string boxKey, string buttonKey = "OK")
    {
        Game.WaitUntil(() => Game.Shows(boxKey, Navigator.MsgBox), what: $"the message box \"{boxKey}\"");
        Game.TapText(buttonKey, Navigator.MsgBox);
    }

    /// <summary>Waits for the message box with a title or description, and closes it with its close button.</summary>
    protected void CloseBox(string boxKey)
    {
        Game.WaitUntil(() => Game.Shows(boxKey, Navigator.MsgBox), what: $"the message box \"{boxKey}\"");
        Game.Tap(Navigator.MsgBox.Find<Dialog>()!.CloseButton);
    }

    /// <summary>Taps the close button of a popup's dialog.</summary>
    protected void Close<T>()
        where T : BasePopup
    {
        Game.Tap<T>(popup => popup.Find<Dialog>()!.CloseButton);
        Game.Settle();
    }

    /// <summary>Taps through a pack, the reveal of its best card and the reward display, as far as each comes up.</summary>
    protected void TakeReward()
    {
        var (pack, reveal) = (Navigator.GetPopup<OpenPackPopup>(), Navigator.GetPopup<OpenNewCard>());
        var reward = Navigator.GetPopup<ShowReward>();
        Game.WaitUntil(() => pack is { IsShown: true, IsRunAnim: false } || reward.IsShown, what: "a pack or a reward");
        if (pack.PackButton.IsShownInTree)
            Game.Tap(pack.PackButton);

        while (reveal.IsShown)
            Game.Tap(reveal.SkipButton);

        Game.Tap(Game.WaitFor<ShowReward>().TakeButton);
        Game.Settle();
    }

    /// <summary>Takes the prize of the level-up that is due, and does nothing when there is none.</summary>
    protected void TakeLevelUp()
    {
        if (ProfileHandler.Instance.HasLevelUp())
        {
            Game.TapText("Take", Game.WaitFor<NextLevelPopup>());
            TakeReward();
        }
    }

    /// <summary>The height of the letters as drawn, in pixels: the label's own shrinking and every zoom above it included.</summary>
    protected float PixelSize(Label label) =>
        label.FontSize * label.FitScale * (label.WorldRect.Width / label.Size.X) * Game.Stage.Viewport.PixelsPerUnit;

    // On the thread pool, because the test's own thread waits for it.
    private static T Finish<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();

    private void WaiveDailyPrize()
    {
        var club = VelmoBackend.Instance.CurrentUser.UserId;
        if (!OffersDailyPrize && ProfileHandler.Instance.IsLoaded && Http.Calls.Count > 0)
            Finish(() => Server.WithClubAsync(club, call => call.State<DailyLogin>().TakeStep = call.State<DailyLogin>().Step));
    }

    /// <summary>Sends a request to the server as another game would, and returns the body of its success.</summary>
    protected string Send(HttpMethod method, string path, object? body, string? token = null) => Finish(async () =>
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Add("Version", Settings.AppVersion);
        client.DefaultRequestHeaders.Authorization = token is null ? null : new("Bearer", token);
        using var request = new HttpRequestMessage(method, Server.Address + path) { Content = JsonContent.Create(body) };
        var answer = await client.SendAsync(request);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    });

    private string Post(string path, object? body, string? token = null) => Send(HttpMethod.Post, path, body, token);
}

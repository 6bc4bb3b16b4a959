using System.Diagnostics;
using System.Reflection;
using Newtonsoft.Json.Linq;
using Toranza.Game;
using Xunit.Abstractions;

namespace Toranza.Journeys;

/// <summary>
/// Every value of the shipped configuration, broken in each way in turn, is refused while the configuration is read or met
/// by every screen with no failure.
/// </summary>
public class ConfigurationJourney(ITestOutputHelper output) : Journey
{
    public enum Break
    {
        Null,
        EmptyText,
        WrongType,
        Negative,
        Huge,
        NoRows,
        Missing,
    }

    // The keys that switch screens on and off. Broken together with others, they could hide what those break.
    private static readonly HashSet<string> Switches =
    [
        "version", "ActiveHandlers", "Conditions", "TutorialController", "TFakeLeague_Skip", "NotificationVisualManager",
        "TopMenuVisual", "ShopVisual",
    ];

    private readonly Dictionary<string, JToken> shipped = [];
    private readonly List<string> faults = [];
    private IReadOnlyList<Variant> applied = [];
    private int tours;
    private int kept;
    private bool hasVisitedWorld;

    [Fact]
    public void Every_value_broken_in_every_way_is_refused_at_start_up_or_reaches_every_screen()
    {
        StartAtHome(call => (call.Club.Level, call.Club.Wallet.Credit) = (3, 90));
        Game.ExpectError(MetaHandler.UnusableMarker);
        Http.Answer("/api/config/initial/", call =>
        {
            var answer = Task.Run(() => Http.Fallback!.SendAsync(call)).GetAwaiter().GetResult();
            var groups = Json.ReadTree(answer.Text);
            var members = groups.PropertyValues().OfType<JObject>().SelectMany(group => group.Properties());
            Variant.Apply(members.ToDictionary(member => member.Name), applied);
            return answer with { Text = groups.ToJson() };
        });
        foreach (var member in Json.ReadTree(VelmoBackend.Instance.RemoteConfig.AllConfigs).PropertyValues().OfType<JObject>()
            .SelectMany(group => group.Properties()))
            shipped[member.Name] = member.Value.DeepClone();

        // The shipped configuration reaches every screen, the world game included.
        VisitEveryScreen();
        Assert.True(hasVisitedWorld);

        var clock = Stopwatch.StartNew();
        var variants = shipped.SelectMany(key => Variants(key.Key, key.Value)).ToList();
        var taken = variants.Where(IsTaken).ToList();
        output.WriteLine($"{variants.Count} broken values read at start-up, {taken.Count} of them taken and {kept} left as they "
            + $"were, in {clock.Elapsed}.");

        // One start for each taken value would take an hour, so they start together, a way of breaking and a depth at a
        // time (no value then holds another), and a start that fails is tried again in halves down to the value at fault.
        // The switches go alone, since one that hides a screen would hide what the others break there.
        clock.Restart();
        var batches = taken.GroupBy(variant => Switches.Contains(variant.Key)
            ? $"{variant.Key} {variant.Break} {variant.Depth}"
            : $"{variant.Break} {variant.Depth}");
        foreach (var batch in batches)
            Tour([.. batch]);
        output.WriteLine($"The taken ones played through every screen in {tours} starts, in {clock.Elapsed}.");

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    [Theory]
    [InlineData("Daily1[0]", "null")]
    [InlineData("$..content[*].count", "2147483647")]
    [InlineData("$..content[0]", "null")]
    [InlineData("$..type", "99")]
    public void A_pack_definition_that_cannot_be_shown_is_passed_over_and_the_shop_and_daily_prizes_still_show(
        string path, string wrong)
    {
        ChangeConfig("packData", packs =>
        {
            foreach (var value in packs.SelectTokens(path).ToList())
                value.Replace(JToken.Parse(wrong));
        });
        StartAtHome();

        OpenTab(NameMenu.Shop);
        foreach (var marker in Navigator.GetMenu<ShopMenu>().FindAll<ShopMarker>().Where(Game.CanReach).ToList())
        {
            Game.Tap(marker.Button);
            Game.Pass(1.5f);
        }

        Navigator.GoPopup<DailyRewardPopup>().Init(offersPrize: false);
        Game.WaitFor<DailyRewardPopup>();
    }

    [Theory]
    [InlineData("DailyLogin", "prizes[1].prize.pack", "[null]")]
    [InlineData("strategy", "Attack.items", "[null]")]
    [InlineData("strategy", "Defance.items[0].Value", "\"\"")]
    [InlineData("strategy", "Attack.items", "[]")]
    [InlineData("matchPrize", "win", "[]")]
    [InlineData("matchPrize", "league_loss", "[]")]
    [InlineData("energy", "max", "2147483647")]
    [InlineData("crafting", "Gold.count", "2147483647")]
    public void A_value_that_a_screen_cannot_use_is_fetched_again_from_the_network_box(string key, string path, string wrong)
    {
        var isBroken = true;
        SignUp();
        ChangeConfig(key, value =>
        {
            if (isBroken)
                value.SelectToken(path)!.Replace(JToken.Parse(wrong));
        });
        Launch();
        Game.ExpectError(MetaHandler.UnusableMarker);

        Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown, what: "the home screen or the box");
        Assert.True(Navigator.MsgBox.IsShown);
        Game.WaitFor<BasicMsgBox>();
        if (key == "DailyLogin")
            Game.Snapshot("shell/network-configuration-value");
        isBroken = false;
        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));
    }

    private Dictionary<string, JToken> Config
    {
        get
        {
            // The test reads thousands of configurations, and fetching each would take minutes.
            var cache = typeof(ConfigClass).GetField("cachedKeyCollection", BindingFlags.Instance | BindingFlags.NonPublic)!;
            return (Dictionary<string, JToken>)cache.GetValue(VelmoBackend.Instance.RemoteConfig)!;
        }
    }

    private static IEnumerable<Variant> Variants(string key, JToken value) =>
        (value is JContainer container ? container.DescendantsAndSelf() : [value]).Where(token => token is not JProperty).SelectMany(token =>
            Enum.GetValues<Break>().Select(way => new Variant(key, token.Path, way, token.Ancestors().Count(it => it is not JProperty))));

    /// <summary>
    /// Reads the key as the start-up does, with the variant in place, and then the shipped value again. A value that leaves
    /// its key with the value it had, as a guarded read does, is not taken: started with others of its key, it would hide
    /// what they break.
    /// </summary>
    private bool IsTaken(Variant variant)
    {
        var steps = MetaHandler.Instance.KeyedRemoteDataSteps().Where(step => step.Keys.Contains(variant.Key))
            .Select(step => step.Read)
            .Append(() => variant.Key != "shopData" || MetaHandler.IsRead("shopData", ShopHandler.Instance.Init))
            .ToList();
        var config = Config;
        var member = new JObject(new JProperty(variant.Key, config[variant.Key].DeepClone())).Property(variant.Key)!;
        Variant.Apply(new() { [variant.Key] = member }, [variant]);
        if (member.Parent is null)
            config.Remove(variant.Key);
        else
            config[variant.Key] = member.Value;
        Game.LogLines.Clear();
        var isTaken = steps.All(step => step());
        var isKept = Game.LogLines.Any(line => line.Text.Contains($"\"{variant.Key}\"", StringComparison.Ordinal));
        Config[variant.Key] = shipped[variant.Key];
        Assert.True(steps.All(step => step()), $"The shipped \"{variant.Key}\" is taken.");
        kept += isTaken && isKept ? 1 : 0;
        return isTaken && !isKept;
    }

    /// <summary>
    /// Starts with the variants in place and visits every screen; where that fails, each half on its own. False when a
    /// screen failed on these values, alone or together.
    /// </summary>
    private bool Tour(IReadOnlyList<Variant> variants)
    {
        tours++;
        applied = variants;
        string? failure = null;
        try
        {
            OnServer(call => (call.Club.Level, call.Club.Wallet.Credit, call.Club.Wallet.Energy) = (3, 0, 20));
            Launch();
            Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown
                || Navigator.GetPopup<NewUpdatePopup>().IsShown, what: "the home screen, the box or the update");
            if (Navigator.MsgBox.IsShown && variants.Count == 1)
                return true;
            if (!Navigator.MsgBox.IsShown)
                VisitEveryScreen();
        }
        catch (Exception error)
        {
            failure = error.Message;
        }
        finally
        {
            applied = [];
        }

        if (failure is null && !Navigator.MsgBox.IsShown)
            return true;
        if (variants.Count == 1)
        {
            faults.Add($"{variants[0]}: {failure}");
            return false;
        }

        var halves = new[] { Tour([.. variants.Take(variants.Count / 2)]), Tour([.. variants.Skip(variants.Count / 2)]) };
        // Values that are refused together may show the box, but a screen that fails only on them together is at fault.
        if (halves.All(passed => passed) && failure is not null)
        {
            faults.Add($"{string.Join(", ", variants)} together: {failure}");
            return false;
        }

        return halves.All(passed => passed);
    }

    private void VisitEveryScreen()
    {
        if (Navigator.GetPopup<NewUpdatePopup>() is { IsShown: true } update)
        {
            // A version below the least one that may play ends the start-up here, as it should.
            if (!Navigator.MenuController.IsShown && update.FindAll<TextButton>().Count(Game.CanReach) == 1)
                return;
            Game.PressBack();
        }

        Game.WaitFor<MenuController>();
        CloseEveryPopup();
        foreach (var tab in Navigator.MenuController.FindAll<ButtonSideMenu>().ToList())
        {
            Game.Tap(tab);
            Game.Settle();
        }

        OpenTab(NameMenu.Shop);
        foreach (var marker in Navigator.GetMenu<ShopMenu>().FindAll<ShopMarker>().Where(Game.CanReach).ToList())
        {
            Game.Tap(marker.Button);
            Game.Pass(1.5f);
        }

        OpenTab(NameMenu.MyTeam);
        Game.Tap<PreviewStrategyTeam>();
        // The server knows only the shipped presets, so it refuses one that the screen sends back in another form.
        Game.WaitFor<StrategyMenu>();
        GoBack();
        if (Navigator.MsgBox.IsShown && applied.Any(variant => variant.Key == "strategy"))
        {
            Game.TapText("OK", Navigator.MsgBox);
            Game.Settle();
        }

        OpenTab(NameMenu.PlayerExchange);
        foreach (var tier in Enum.GetValues<PackType>())
        {
            if (Navigator.GetMenu<PlayerExchangeMenu>().GetCard(tier) is { } card && Game.CanReach(card))
            {
                Game.Tap(card);
                Game.Settle();
                GoBack();
            }
        }

        Navigator.GoPopup<DailyRewardPopup>().Init(offersPrize: false);
        Game.Settle();
        Game.PressBack();
        Game.Settle();

        // A level that opens the world game may be beyond the club's, as it is for every new club.
        OpenTab(NameMenu.Main);
        if (Game.Shows("StateMatch"))
        {
            Game.TapText("StateMatch");
            var rows = Game.WaitFor<WorldGameMenu>().items;
            Game.WaitUntil(() => rows.All(row => row.IsLoaded));
            GoBack();
            hasVisitedWorld = true;
        }

        PlayFriendly();
        CloseEveryPopup();
    }

    private void CloseEveryPopup()
    {
        Game.Settle();
        for (var closed = 0; Navigator.GetCurrentPopup() is { IsShown: true } && closed < 10; closed++)
        {
            Game.PressBack();
            Game.Settle();
        }
    }

    public sealed record Variant(string Key, string Path, Break Break, int Depth)
    {
        /// <summary>Breaks the values, all found before any is changed, so that a removed row moves no other.</summary>
        public static void Apply(Dictionary<string, JProperty> members, IEnumerable<Variant> variants)
        {
            foreach (var (variant, token) in variants.Select(it => (it, Find(members[it.Key], it.Path))).ToList())
            {
                if (variant.Break != Break.Missing)
                    token.Replace(variant.Broken(token));
                else if (token.Parent is JProperty member)
                    member.Remove();
                else
                    token.Remove();
            }
        }

        private static JToken Find(JProperty member, string path) =>
            path.Length == 0 ? member.Value : member.Value.SelectToken(path)!;

        private JToken Broken(JToken token) => Break switch
        {
            Break.Null => JValue.CreateNull(),
            Break.EmptyText => "",
            Break.WrongType => token.Type is JTokenType.String or JTokenType.Boolean ? 7
                : token is JArray ? new JObject()
                : "text",
            Break.Negative => -1,
            Break.Huge => int.MaxValue,
            _ => new JArray(),
        };

        public override string ToString() => $"{Key}{(Path.Length == 0 ? "" : "." + Path)} {Break}";
    }
}

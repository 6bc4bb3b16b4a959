/*
 * Sends the game's configuration through LoadConfig and checks what reaches Meta, then tests the
 * server clock and the end of the week. Tests of bad data hand LoadConfig a callback that edits
 * the keys before they are read, and look at its Boolean result together with the errors reported.
 * The clock tests set UnixTimeHandler by Init and then move time or read a value worked out from
 * it.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Shell;

public class GameDataTests : GameTest
{
    [Fact]
    public void The_shipped_data_is_read_whole_and_a_second_pass_changes_nothing()
    {
        Assert.True(LoadConfig());
        // Comparing the serialised text catches a second pass that adds to the collections instead
        // of replacing them, which a look at single values could miss.
        var first = Json.Write(new object[] { Meta.PlayerDataControl, Meta.CraftingClass, Meta.DailyRewardClass });

        Assert.True(Meta.SetRemoteData());

        Assert.Equal(first, Json.Write(new object[] { Meta.PlayerDataControl, Meta.CraftingClass, Meta.DailyRewardClass }));
        Assert.Empty(ReportedErrors);
        Assert.DoesNotContain(LogTexts, text => text.Contains("unreadable"));
        Assert.All(Meta.PlayerDataControl.PlayerCollection, card => Assert.NotNull(Meta.GetplayerPowerData(card.RateType)));
        Assert.NotEqual(0, Meta.GameItemDataControl.GetCountLogo());
    }

    [Fact]
    public void Every_player_has_a_name_and_every_logo_a_crest()
    {
        Assert.True(LoadConfig());
        var logos = Meta.GameItemDataControl.Data.GetData(GameItemType.Logo).Select(logo => int.Parse(logo.Item_id));

        Assert.All(Meta.PlayerDataControl.PlayerCollection, card => Assert.True(App.Strings.Has("PlayerName", card.Id)));
        Assert.All(logos, id => Assert.Equal(id, DataController.Instance.DSOUI.GetLogoData(id).Id));
    }

    [Theory]
    [InlineData("winPack")]
    [InlineData("gameItemData")]
    [InlineData("maxEnergy")]
    public void The_pass_fails_aloud_without_a_key_it_needs(string key)
    {
        Game.ExpectError("Json");

        Assert.False(LoadConfig(keys => keys.Remove(key)));
        Assert.Single(ReportedErrors);
    }

    [Fact]
    public void The_pass_fails_aloud_on_a_row_that_is_empty()
    {
        Game.ExpectError(MetaHandler.UnusableMarker);

        Assert.False(LoadConfig(keys => keys["winPack"] = JArray.Parse("[null]")));
    }

    [Fact]
    public void The_pass_goes_on_past_values_it_can_do_without()
    {
        Assert.True(LoadConfig(keys =>
        {
            // All three keys get text in place of their data, yet the pass succeeds and
            // ActiveHandlers alone is reported. Row 999 stands first, so the price 77 on logo 3
            // also shows that it does not stop the rows behind it.
            keys["ActiveHandlers"] = keys["packData"] = keys["TFakeLeague_Skip"] = "broken";
            keys["gameItemData"] = JObject.Parse("""{"Logo":[{"Item_id":"999"},{"Item_id":"3","Cost":{"Price":77}}]}""");
        }));

        Assert.Equal(["Handler: Remote ActiveHandlers"], ReportedErrors);
        Assert.True(Meta.TutorialAndGamePlaySettings.HasSkip);
        Assert.Equal(77, Meta.GameItemDataControl.GetLogo("3")!.Cost.Price);
    }

    [Fact]
    public void Item_prices_listed_by_type_reach_the_catalogue_and_the_later_of_two_wins()
    {
        Assert.True(LoadConfig());
        var listed = JObject.Parse("""
            {"data":{"items":[{"Key":"Logo","Value":[
              {"item_id":"3","cost":{"price":40}},{"item_id":"3","cost":{"price":55},"is_active":false},{"item_id":"999"}]}]}}
            """);
        Http.AnswerOnce("/api/config/initial/", 200, new JObject { ["all"] = new JObject { ["gameItemData"] = listed } }.ToJson());
        Await<HttpResponse<string>>(done => Backend.RemoteConfig.GetInitialConfig(done, withLoading: false));

        Meta.GameItemDataControl.SyncData();

        var logo = Meta.GameItemDataControl.GetLogo("3")!;
        // Logo 3 is listed at 40 and then at 55 with is_active false, and the later row decides
        // both values. Logo 4 is not listed and stays active.
        Assert.Equal((55, false, true), (logo.Cost.Price, logo.IsActive, Meta.GameItemDataControl.GetLogo("4")!.IsActive));
    }

    [Fact]
    public void The_server_clock_follows_real_time_unless_it_is_stopped()
    {
        var clock = UnixTimeHandler.Instance;
        clock.Init(Now, nowSecond: 3600);
        // At four times the speed, five real seconds would add 20 if the server clock ran on game
        // time; it must add 5.
        App.Clock.TimeScale = 4;

        Game.Skip(TimeSpan.FromSeconds(5));
        Assert.Equal((Now + 5, 3605), (clock.Now_unix, clock.Now_second));

        clock.SetActiveUpdate(false);
        clock.Now_unix = 5;
        Game.Skip(TimeSpan.FromSeconds(2));
        Assert.Equal(5, clock.Now_unix);
    }

    [Theory]
    [InlineData("2026-03-06T23:59:00Z", "2026-03-07T00:00:00Z")]
    [InlineData("2026-03-07T00:00:00Z", "2026-03-14T00:00:00Z")]
    [InlineData("2026-03-08T10:00:00Z", "2026-03-14T00:00:00Z")]
    [InlineData("2026-03-07T01:00:00+03:30", "2026-03-14T00:00:00+03:30")]
    public void The_week_ends_when_the_next_saturday_begins(DateTimeOffset now, DateTimeOffset end)
    {
        // The device's offset decides when Saturday begins. In the last row it is 21:30 on Friday
        // in UTC but already 01:00 on Saturday locally, so the week ends seven days later at local
        // midnight.
        Platform.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("device", now.Offset, null, null));
        UnixTimeHandler.Instance.Init((int)now.ToUnixTimeSeconds(), nowSecond: 0);

        Assert.Equal(end.ToUnixTimeSeconds(), ExtensionMethods.GetUnixTimeEndWeekly());
    }
}

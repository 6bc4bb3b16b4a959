/*
 * Checks how a club is read from the server's answers, repaired, copied, stored and reset.
 * LoadClub loads the shipped club, after an optional edit of its JSON, and the tests then look at
 * Profile and at the calls recorded by Http. An answer that a test needs is set before the call
 * that asks for it, and Game.Settle lets pending work finish before calls or cards are counted.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Account;

public class ProfileTests : GameTest
{
    private const string OtherPath = "/api/profile/getother/";
    private const string ArrangePath = "/api/team/arrange/";

    [Fact]
    public void The_offline_answers_hold_a_club_that_can_play()
    {
        Restart(new GameSettings { Server = Server.File });

        Backend.CurrentUser.LoginAsGuest(_ => { });
        Backend.RemoteConfig.GetInitialConfig(_ => { }, withLoading: false);
        Meta.LoadPlayer();
        Assert.True(Meta.SetRemoteData());
        ProfileHandler.Instance.GetProfile(_ => { }, withLoading: false);

        Assert.True(Backend.CurrentUser.IsLogin && Profile.IsEndTutorial && Profile.Team.IsArrangeValid());
        Assert.Equal(Backend.CurrentUser.UserId, Profile.Team.Id);
        Assert.True(Await<HttpResponse<GetLeagueResponce>>(done => Profile.LeagueClass.LoadLeague(done, isIgnore: true)).IsOk);
        Await<SeasonItemLeaderBord?>(done => Meta.Season.GetLastSeason(done, isCurrent: false, isLoading: false));
        // The whole start, with login, configuration, club, league and season, must have been
        // answered from files, without one request.
        Assert.Empty(Http.Calls);
    }

    [Fact]
    public void The_offline_answers_keep_no_copy_of_the_configuration()
    {
        var stored = Json.ReadTree(ContentFolder.Shipped.ReadText(FileBaseServer.ShippedAnswers))["/api/config/initial/"]!;

        // The file itself stores two entries under "game" while the answer has 35, so the rest is
        // joined in from elsewhere and need not be kept in step by hand.
        Assert.Equal(["Season", "time_data"], ((JObject)stored["Body"]!["game"]!).Properties().Select(key => key.Name));
        Assert.Equal(35, ShippedAnswer("/api/config/initial/")["game"]!.Count());
    }

    [Fact]
    public void A_club_that_comes_in_parts_keeps_its_standings_and_quests()
    {
        LoadClub();
        var (id, ranks, quests) = (Profile.Team.Id, Profile.LeaderBoard, Profile.QuestsData);
        var sent = Json.Read<GetProfileResponse>(ShippedAnswer("/api/profile/get/").ToJson());
        // The changed coin count shows that the new parts were really applied, while the identity,
        // standings and quests noted before must outlast the call.
        sent.profile.coin = 7;

        sent.profile.SetDataToProfile(Profile, sent.meta_data, sent.team, sent.players, new(), sent.purchases, sent.coaches);

        Assert.Equal((7, sent.players.Count), (Profile.Coin, Profile.Team.PlayerCollection.Count));
        Assert.Equal((id, ranks, quests), (Profile.Team.Id, Profile.LeaderBoard, Profile.QuestsData));
    }

    [Fact]
    public void A_second_load_replaces_the_squad_and_the_links()
    {
        static void AddLink(JObject club) => club["links"] = JArray.Parse("""[{"type":"email","link":"a@b.ir"}]""");
        LoadClub(AddLink);
        // The squad is compared as JSON, so a second load may build new objects as long as their
        // content is the same.
        var squad = Json.Write(Profile.Team);

        LoadClub(AddLink);

        Assert.Equal(squad, Json.Write(Profile.Team));
        // The same link is sent twice, so a load that added to the links instead of replacing them
        // would leave two.
        Assert.Single(Backend.CurrentUser.Links);
        Assert.Empty(Http.CallsTo(ArrangePath));
    }

    // The repair is sent for the server's sake and is made again at the next load, so a lost one is not the player's to hear of.
    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void A_starter_that_the_catalogue_lacks_is_replaced_and_the_new_line_up_sent_quietly(int status)
    {
        Http.Answer(ArrangePath, status, "{}");

        // The first player gets an id that the catalogue does not know, so the squad ends up one
        // short and someone else has to fill the line-up.
        LoadClub(club => club["players"]![0]!["player_id"] = "unknown");
        Game.Settle();

        Assert.Equal(ShippedAnswer("/api/profile/get/")["players"]!.Count() - 1, Profile.Team.PlayerCollection.Count);
        Assert.True(Profile.Team.IsArrangeValid());
        Assert.Single(Http.CallsTo(ArrangePath));
        Assert.False(UiHandler.Instance.MsgBox.IsShown);
    }

    /// <summary>
    /// Places count from 0. The three T of XXTTXT go to 0, 2 and 4 and the X fill the gaps. In XXXT
    /// the single T takes place 0, and the remaining X simply follow.
    /// </summary>
    [Theory]
    [InlineData("XXTTXT", "TXTXTX")]
    [InlineData("XXXT", "TXXX")]
    public void Season_point_quests_take_the_even_places(string sent, string expected)
    {
        var quests = sent.Select(kind => new QuestClass
        {
            Condition = kind == 'T' ? QuestCondition.TakeSeasonPoint : QuestCondition.PlayMatch,
            steps = [new()],
        });
        var season = new QuestCollection { Id = "s", Type = QuestType.Season, QuestsCollection = [.. quests] };

        LoadClub(club => club["questsdata"] = JArray.Parse(Json.Write(new[] { season })));

        var order = Profile.QuestsData[0].QuestsCollection
            .Select(quest => quest.Condition == QuestCondition.PlayMatch ? 'X' : 'T');
        Assert.Equal(expected, string.Concat(order));
    }

    [Fact]
    public void A_copied_club_shares_its_energy_and_boards_but_owns_its_squad()
    {
        LoadClub();
        var copy = new ProfileClass();

        Assert.True(copy.Clone(Profile));
        // Clearing the copy's cards shows whether the list is shared: the squad of the original
        // must stay filled. Energy and boards are the same objects, so a change made to them
        // through the copy reaches the original.
        copy.Team.PlayerCollection.Clear();

        Assert.Equal((Profile.Coin, Profile.Gem, Profile.Credit), (copy.Coin, copy.Gem, copy.Credit));
        Assert.Same(Profile.EnergyFill, copy.EnergyFill);
        Assert.Same(Profile.LeaderBoard, copy.LeaderBoard);
        Assert.NotEmpty(Profile.Team.PlayerCollection);
    }

    [Fact]
    public void Another_club_survives_being_stored()
    {
        LoadClub();
        var club = ShippedAnswer("/api/profile/get/");
        club["profile"]!["credit"] = 250;
        club["profile"]!["top_lvl"] = 2;
        Http.Answer(OtherPath, 200, club.ToJson());
        var stored = Json.Write(Await<ProfileClass>(done => Profile.GetOther("9", done)));

        var read = Json.Read<ProfileClass>(stored);

        // The sent top_lvl of 2 is held as 3. Reading the stored form must not shift it again,
        // which the equal second writing confirms for the other stored values too.
        Assert.Equal((250f, 3), (read.Credit, read.TopLvl));
        Assert.Equal(stored, Json.Write(read));
    }

    /// <summary>
    /// With isMsg set one failure ends the matter; without it the request is made three times. The
    /// callback must not run in either case.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Asking_for_another_club_gives_up(bool isMsg, int tries)
    {
        Profile.GetOther("9", _ => Assert.Fail("No club came."), isMsg);
        Game.Settle();

        Assert.Equal(tries, Http.CallsTo(OtherPath).Count);
    }

    [Fact]
    public void A_season_reset_keeps_the_chosen_and_the_legendary_cards()
    {
        LoadClub();
        var cards = Profile.Team.PlayerCollection;
        cards[1].Rate = PlayerClass.MaxRate;
        // The keys are noted before the reset changes the squad. The result is sorted by key, so
        // this holds only while the first card's key sorts before the second's.
        string[] expected = [cards[0].Pk, cards[1].Pk];
        Http.Answer("/api/profile/resetteam/", 200, """{"earn":[]}""");

        Profile.ResetTeam([cards[0].Pk], null);
        Game.Settle();

        Assert.Equal(expected, Profile.Team.PlayerCollection.Select(card => card.Pk).Order());
    }
}

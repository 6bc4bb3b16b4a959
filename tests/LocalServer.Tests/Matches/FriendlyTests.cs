/*
 * Searches for opponents and plays friendlies, world games and exhibitions through the server's
 * routes, checking what is accepted, paid and counted. Find makes an offer and End plays a match
 * against a club id, so a friendly needs a Find first, and the offer it leaves is used up by the
 * match. World games take their opponents from the list in the profile instead, and exhibitions
 * from two teams sent whole. Refused requests are checked by their error name and by a play count
 * that has not moved.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Tests.Matches;

public class FriendlyTests : ServerTest
{
    // A strength beyond those that the game may ask for is taken as the nearest that it may.
    [Theory]
    [InlineData(44, 44)]
    [InlineData(70, 70)]
    [InlineData(110, 110)]
    [InlineData(1, 44)]
    [InlineData(int.MinValue, 44)]
    [InlineData(int.MaxValue, 118)]
    public async Task FindOffersAClubNearTheStrengthAndThenThatSameClub(int strength, int near)
    {
        var found = await Find(strength);

        // Strengths are held to the range 44 to 118: asking for 1 gives a club of 41 to 46, and
        // int.MaxValue one of 115 to 120.
        Assert.InRange(found.Int("profile.meta_data.mmr_point"), near - 3, near + 2);
        Assert.Equal(13, found.List("players").Count);
        Assert.Null(found.At("profile")["players"]);
        // Strength 0 would by itself lead to a club near 44, so for the stronger cases it must be
        // the id that brings the same club back.
        Assert.Equal(found.Text("profile.pk"), (await Find(0, found.Text("profile.pk"))).Text("profile.pk"));
    }

    // The strongest computer club is the only one near the top strength, so without the rule it would be the one offered.
    [Fact]
    public async Task NoSearchOffersAClubThatBearsThePlayersOwnName()
    {
        var namesake = await Player.With(call =>
        {
            var strongest = Rivals.Of(call.World).Clubs.MaxBy(club => club.Power)!;
            call.Club.Name = strongest.Name;
            return strongest.Id;
        });

        var found = await Find(118);

        Assert.NotEqual(namesake, found.Text("profile.pk"));
        Assert.InRange(found.Int("profile.meta_data.mmr_point"), 100, 118);
    }

    [Fact]
    public async Task AFriendlyCostsEnergyPaysAndCounts()
    {
        await Player.Post("/api/profile/endtutorial/").Ok();
        // Read before the match, so that the cost and the coins earned can be checked as
        // differences, and the report against the team that played it.
        var before = await Player.Profile();
        var opponent = (await Find(44)).At("profile");

        var end = await End(opponent.Text("pk")).Ok();

        var after = await Player.Profile();
        Assert.Equal(Player.Id, end.Text("match.home_team"));
        end.At("match").AssertPlayable(before.At("team"), opponent.At("team"));
        Assert.Empty(end.List("player_spirit"));
        Assert.Equal(before.Int("profile.energy_fill.count") - 1, end.Line("cost", "Energy").Int("current_value"));
        Assert.Equal(before.Int("profile.coin") + end.Line("earn", "Coin").Int("amount"), after.Int("profile.coin"));
        Assert.Equal(1, end.Int("meta_data.play_count"));
        Assert.Equal(end.At("match").IsHomeWin() ? 1 : 0, end.Int("win_pack.count"));
        Assert.Contains(end.List("quest"), quest => quest.At("progress")["PlayMatch"] is not null);
        Assert.Equal(("WeeklyCoach", Player.Id), (end.Text("leaderboards.0.name"), end.Text("leaderboards.0.userId")));
    }

    public enum Opponent { Offered, OfferedAgainAfterPlaying, NeverOffered, OfferedBeforeTheLastFind, PlayedAlready }

    // A friendly is played against the club that the last search offered, once; only a new search offers it again.
    [Theory]
    [InlineData(Opponent.Offered, true)]
    [InlineData(Opponent.OfferedAgainAfterPlaying, true)]
    [InlineData(Opponent.NeverOffered, false)]
    [InlineData(Opponent.OfferedBeforeTheLastFind, false)]
    [InlineData(Opponent.PlayedAlready, false)]
    public async Task AFriendlyIsPlayedOnlyAgainstTheLastClubFoundAndOnce(Opponent kind, bool isPlayed)
    {
        // Some cases play a match while setting up and another in the check, so the club gets
        // energy to spare.
        await Player.Give(CurrencyType.Energy, 10);
        var found = (await Find(50)).Text("profile.pk");
        var opponent = kind switch
        {
            Opponent.NeverOffered => (await Server.NewPlayerAsync()).Id,
            Opponent.OfferedBeforeTheLastFind => await FindAnotherThan(found),
            Opponent.PlayedAlready => await PlayedOnce(found),
            Opponent.OfferedAgainAfterPlaying => (await Find(0, await PlayedOnce(found))).Text("profile.pk"),
            _ => found,
        };
        // Read after the set-up, whose own match would otherwise be counted as the one under test.
        var played = (await Player.Profile()).Int("meta_data.play_count");

        if (isPlayed)
            await End(opponent).Ok();
        else
            await End(opponent).Refused("Not-Found");

        Assert.Equal(played + (isPlayed ? 1 : 0), (await Player.Profile()).Int("meta_data.play_count"));
    }

    public enum Named { Weakest, Nobody, Itself, Stranger, PlayedAlready }

    // A search finds again by its id only the club that it offered last, while that offer stands. Any other id, such as
    // the weakest club's, is passed over and a club of the strength asked for is drawn, the one that a friendly is then
    // played against.
    [Theory]
    [InlineData(Named.Weakest)]
    [InlineData(Named.Nobody)]
    [InlineData(Named.Itself)]
    [InlineData(Named.Stranger)]
    [InlineData(Named.PlayedAlready)]
    public async Task ASearchFindsAgainOnlyTheClubThatItOfferedLast(Named kind)
    {
        await Player.Give(CurrencyType.Energy, 10);
        var weakest = await Player.With(call => Rivals.Of(call.World).Clubs.MinBy(club => club.Power)!.Id);
        // Strengths are chosen so that a wrong answer falls outside the range checked below. For
        // the first four the search asks for 118, far from the weakest club. For PlayedAlready the
        // named club was found at 118 and the search asks for 44, so the club drawn, 41 to 46,
        // cannot be the named one by chance.
        var (named, strength) = kind switch
        {
            Named.Weakest => (weakest, 118),
            Named.Nobody => ("nobody", 118),
            Named.Itself => (Player.Id, 118),
            Named.Stranger => ((await Server.NewPlayerAsync()).Id, 118),
            _ => (await PlayedOnce((await Find(118)).Text("profile.pk")), 44),
        };

        var found = await Find(strength, named);

        Assert.NotEqual(named, found.Text("profile.pk"));
        Assert.InRange(found.Int("profile.meta_data.mmr_point"), strength - 3, strength + 2);
        await End(named).Refused("Not-Found");
        await End(found.Text("profile.pk")).Ok();
    }

    // The offer is kept with the club: after a restart a search by its id finds it again, and a friendly is played against it.
    [Fact]
    public async Task AnOfferStandsAcrossARestart()
    {
        var offered = (await Find(110)).Text("profile.pk");

        await Server.RestartAsync();

        // The offer was made at 110 and this search asks for 44, so only the remembered offer can
        // give the same club.
        Assert.Equal(offered, (await Find(44, offered)).Text("profile.pk"));
        await End(offered).Ok();
    }

    [Fact]
    public async Task BadMatchRequestsAreRefusedAndChangeNothing()
    {
        var opponent = (await Find(50)).Text("profile.pk");

        await End("nobody").Refused("Not-Found");
        await End(Player.Id).Refused("Not-Found");
        await End(opponent, "League").Refused("Bad-Request");
        await End(opponent, "Final").Refused("Bad-Request");
        // Spends the whole wallet, leaving the opponent as the one valid part of the request. The
        // error is about energy and not "Not-Found", which shows that the refusals above left the
        // offer standing.
        await Player.With(call => call.Ledger.Charge(CurrencyType.Energy, call.Club.Wallet.Energy));
        await End(opponent).Refused("Not-Enough-Energy");

        Assert.Equal(0, (await Player.Profile()).Int("meta_data.play_count"));
    }

    [Fact]
    public async Task EachWorldGameIsPlayedOnceForItsFactorUntilTheNextDaysList()
    {
        var list = (await Player.Profile()).List("profile.world_game.matchs");
        var richest = list[^1].Text("id");
        await End(richest, "WorldGame").Refused("Not_Enough_Credit");
        await Player.With(call => call.Club.Level = 3);
        await Player.MakeUnbeatable();
        // Worked out just before the match from the club as it then stands, with a win taken for
        // granted because the team was made unbeatable. The factor of 2 then doubles it.
        var coins = await Player.With(call => MatchPrizes.For(call.Data, call.Club, won: true, inLeague: false).Coin);

        var end = await End(richest, "WorldGame").Ok();

        Assert.Equal(2, list[^1].Int("factor"));
        Assert.Equal(2 * coins, end.Line("earn", "Coin").Int("amount"));
        Assert.Empty(end.List("cost"));
        Assert.True((await Player.Profile()).List("profile.world_game.matchs")[^1].Flag("stateWin"));
        await End(richest, "WorldGame").Refused("Taken");
        await End((await Find(118)).Text("profile.pk"), "WorldGame").Refused("Not-Found");

        Server.Clock.Advance(TimeSpan.FromDays(1));
        // The id comes from the list read before the clock moved, and it is still accepted. The
        // profile read afterwards shows a list in which no entry carries a result, not even for
        // the match just played.
        await End(list[0].Text("id"), "WorldGame").Ok();
        Assert.All((await Player.Profile()).List("profile.world_game.matchs"), entry => Assert.Null(entry["stateWin"]));
    }

    [Fact]
    public async Task TheTutorialsBoostedTeamWinsItsExhibitionAndBrokenTeamsAreRefused()
    {
        // The ids run from 1 to 7 and from 11 to 17, so no card is shared and the report can tell
        // the sides apart.
        var home = Snapshot(firstId: 1, ability: 500);
        var away = Snapshot(firstId: 11, ability: 50);

        var match = await Exhibit(home, away).Ok();

        match.AssertPlayable(home, away);
        Assert.True(match.IsHomeWin());
        Assert.Equal(0, (await Player.Profile()).Int("meta_data.play_count"));
        await Exhibit(home, Snapshot(firstId: 11, ability: 0)).Refused("Bad-Request");
        await Exhibit(home, Snapshot(firstId: 11, ability: int.MaxValue)).Refused("Bad-Request");
        // Removes card 11 from the collection while the line-up still names it. This comes last
        // because it changes the team that the match above was checked against.
        away["playerCollection"]![0] = null;
        await Exhibit(home, away).Refused("Not-Found");
    }

    private static JsonNode Snapshot(int firstId, int ability)
    {
        var id = Enumerable.Range(firstId, 7).Select(number => $"{number}").ToArray();
        return JsonSerializer.SerializeToNode(new
        {
            arrange = new LineUp(id[0], id[1], id[2], id[3], id[4], id[5], id[6], Bench: []),
            strategy = new { },
            playerCollection = id.Select(card => new
            {
                id = card,
                power = new { srv = ability, rcv = ability, spk = ability },
                spirit = new { now = 5, unix = -1, add = 0 },
            }),
        })!;
    }

    private async Task<string> FindAnotherThan(string found)
    {
        // The first club was found at 50, so it lies within 47 to 52, while this search draws from
        // 107 to 112. The offer therefore moves to another club, and the id returned is the
        // outdated one.
        await Find(110);
        return found;
    }

    private async Task<string> PlayedOnce(string opponent)
    {
        // Succeeds only while the opponent is the standing offer, and uses that offer up.
        await End(opponent).Ok();
        return opponent;
    }

    private Task<Answer> Exhibit(JsonNode home, JsonNode away) =>
        Player.Post("/api/match/simulate/", new { team_home = home, team_away = away });

    private Task<JsonNode> Find(int strength, string opponent = "") =>
        Player.Get("/api/match/find/", new { opp_pk = opponent, mmr_point = strength, match_type = "None" }).Ok();

    private Task<Answer> End(string opponent, string kind = "Friendly") =>
        Player.Patch("/api/match/end/", new { opp_pk = opponent, mmr_point = 0, match_type = kind });
}

/*
 * Checks what club creation yields, for a player and for a computer opponent, and how the ledger
 * books prizes. Player clubs are read through the profile endpoint, while computer clubs and
 * prizes are made inside the server with Player.With and then inspected.
 */
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Clubs;

public class NewClubTests : ServerTest
{
    [Fact]
    public async Task ANewClubIsReadyForTheTutorial()
    {
        var profile = await Player.Profile();

        Assert.Equal(Player.Id, profile.Text("id"));
        Assert.True(profile.Flag("is_guest"));
        Assert.Equal((-1, -1), (profile.Int("team.logo_id"), profile.Int("profile.league")));
        Assert.False(profile.Flag("profile.is_end_tutorial"));
        Assert.Equal("1.0", profile.Text("meta_data.create_version"));
        Assert.Equal("2026-03-02T10:00:00.000000Z", profile.Text("meta_data.created_at"));
        Assert.Equal((1, -1), (profile.Int("meta_data.login_count"), profile.Int("profile.energy_fill.lastunix")));
        Assert.Equal(0, profile.Int("profile.currency_post.OH"));

        // The arrangement stores card ids, so each place is resolved to a card and then to its
        // post: OH1 names a card whose post is OH. Seven named places and six bench seats cover
        // the 13 cards.
        var posts = profile.List("players").ToDictionary(card => card.Text("id"), card => card.Text("post"));
        string[] places = ["S", "OH1", "MB", "OP", "OH2", "L", "Out", .. Enumerable.Range(0, 6).Select(i => $"Bench.{i}")];
        Assert.Equal(13, profile.List("players").DistinctBy(card => card.Text("player_id")).Count());
        Assert.Equal(
            "S OH MB OP OH L MB MB OP OH OH S L",
            string.Join(' ', places.Select(place => posts[profile.Text($"team.arrange.{place}")])));
    }

    [Theory]
    [InlineData(47)]
    [InlineData(70)]
    [InlineData(110)]
    public async Task AComputerClubHasTheWantedPowerAndShowsNothingPrivate(int power)
    {
        var id = await Player.With(call => ClubFactory.CreateForComputer(call.World, power).Id);

        var other = await Player.Get("/api/profile/getother/", new { user_id = id }).Ok();

        var starters = other.List("players").Take(7).Select(card => card.At("power").AsObject());
        // Zero powers are left out before averaging, so a card with 50, 40 and 0 counts as 45. The
        // seven card means are then averaged, and mmr_point is that result cut to a whole number.
        var mean = starters.Average(card => card.Select(pair => (int)pair.Value!).Where(value => value > 0).Average());
        Assert.InRange(mean, power - 1, power + 1);
        Assert.Equal((int)mean, other.Int("meta_data.mmr_point"));
        Assert.NotEmpty(other.Text("team.name"));
        Assert.Null(other["username"]);
    }

    [Fact]
    public async Task EveryPackOpensAndTheLedgerMergesLinesOfOneCurrency()
    {
        var earn = await Player.With(call =>
        {
            foreach (var pack in call.Data.ConfigKeys["packData"].EnumerateObject())
                call.Ledger.Grant(new Prize { Pack = [pack.Name], Credit = 1 });

            // Credit is zeroed here so that the total stays at one per pack. The expected 39 is
            // therefore the number of packs in packData and changes when a pack is added.
            call.Ledger.Grant(MatchPrizes.For(call.Data, call.Club, won: true, inLeague: true) with { Credit = 0 });
            return call.Ledger.Earn;
        });

        var credit = Assert.Single(earn, line => line.Type == CurrencyType.Credit);
        Assert.Equal((39, 39), (credit.Amount, credit.CurrentValue));
        Assert.DoesNotContain(earn, line => line.Amount == 0);
        // Card lines are not merged: each one stands for a card added to the starting 13.
        Assert.Equal(13 + earn.Count(line => line.Card is not null), (await Player.Profile()).List("players").Count);
    }
}

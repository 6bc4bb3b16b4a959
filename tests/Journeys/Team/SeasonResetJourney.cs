/*
 * Plays the end of a season in which the club is reset: the player picks the cards to keep, sees
 * the others off and goes on with a squad that is filled up again. EndSeasonWith deals the cards,
 * lets the seasons pass and leaves each test just after the end-of-season popup. From there the
 * choice leads to the farewell page, whose button sends the reset. The rows of the choice are
 * reused from page to page, so a card must be read from its row before the page is turned.
 */
using Card = Toranza.LocalServer.Clubs.Card;

namespace Toranza.Journeys;

public class SeasonResetJourney : Journey
{
    private const int FirstSeasonWithReset = 3;
    private const int LegendaryRate = 108;

    private static TeamClass Team => Profile.Team;

    [Fact]
    public void The_player_keeps_exactly_the_allowed_cards_and_ends_with_a_full_line_up()
    {
        EndSeasonWith(reserves: 25);
        var menu = Game.WaitFor<SelectCardResetSeason>();
        var (rows, legend) = (menu.ItemCardResetSeason, Team.PlayerCollection.Single(card => card.Rate == LegendaryRate));
        var before = Team.PlayerCollection.ConvertAll(card => card.Pk);
        // The legendary card is kept without being chosen, so it must not take up a row.
        Assert.DoesNotContain(legend, rows.Select(row => row.playerClass));

        Game.Tap(rows[4].BtnSelect);
        Game.TapText("ReSelect");
        Array.ForEach([0, 1, 2, 3], index => Game.Tap(rows[index].BtnSelect));
        // Four are chosen already, so this fifth tap must change nothing. Taking back row 3 then
        // leaves rows 0 to 2.
        Game.Tap(rows[4].BtnSelect);
        Game.Snapshot("team/season-keep");
        Game.Tap(rows[3].LblSelected);
        // Copied now, because after the next page the same rows show other cards.
        List<string> kept = [legend.Pk, .. rows.Take(3).Select(row => row.playerClass!.Pk)];
        // Neither the back key nor a refresh may lose the choice, which still counts 3 on the next
        // page.
        Game.PressBack();
        Navigator.Refresher();
        Game.Tap(menu.btn_Next);
        Game.Settle();
        Game.Snapshot("team/season-keep-page");
        Assert.Equal((3, false), (menu.CountSelected, menu.CanConfirm));
        Game.Tap(rows[0].BtnSelect);
        kept.Add(rows[0].playerClass!.Pk);
        Game.TapText("Confirm", menu);

        var farewell = Game.WaitFor<RemoveCardMenu>();
        Game.Snapshot("team/season-remove");
        Assert.Equal(22, farewell.FindAll<CardCharecters>().Count);
        Http.AnswerOnce("/api/profile/resetteam/", 0);
        Game.TapText("TakeAndGoOn", farewell);
        Answer("TitleConnecteNetwork");
        Game.WaitUntilGone<RemoveCardMenu>();
        Game.Settle();
        Assert.True(Team.IsArrangeValid());

        Restart();
        // Five kept cards can't fill a line-up and a bench of six, so the club also holds new
        // ones. Intersecting with the keys from before leaves those out of the comparison.
        Assert.Equal(kept.Order(), Team.PlayerCollection.Select(card => card.Pk).Intersect(before).Order());
        Assert.Equal((true, 6), (Team.IsArrangeValid(), Team.Arrange.Bench.Count));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(13, false)]
    public void There_is_a_choice_as_long_as_some_card_has_to_go(int allowed, bool hasChoice)
    {
        // Without reserves there are 13 ordinary cards besides the legendary one. Keeping 6 forces
        // a choice, while keeping 13 lets everybody stay and goes straight to the farewell page.
        ChangeConfig("SeasonReset", rules => rules["CountRevival"] = allowed);
        EndSeasonWith(reserves: 0);
        Game.Settle();

        Assert.Equal(hasChoice, Game.Get<SelectCardResetSeason>().IsShown);
        Assert.Equal(hasChoice ? 0 : allowed, Game.Get<RemoveCardMenu>().IgnorePlayerCollection.Count);
        Assert.Equal(!hasChoice, Game.Shows("NobodyLeaves"));
    }

    // Sent again under its key, the reset is answered as it was done; one that went without a key is refused as taken.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_whose_reply_was_lost_does_not_hold_the_player_at_the_farewell(bool isKeyless)
    {
        EndSeasonWith(reserves: 25);
        var menu = Game.WaitFor<SelectCardResetSeason>();
        Array.ForEach([0, 1, 2, 3], index => Game.Tap(menu.ItemCardResetSeason[index].BtnSelect));
        Game.TapText("Confirm", menu);
        LoseReplyOnce("/api/profile/resetteam/", isKeyless);
        Game.TapText("TakeAndGoOn");
        Answer("TitleConnecteNetwork");
        if (isKeyless)
            Answer("Taken");

        Game.WaitFor<MenuController>();
        // After the lost reply the client must end up with the same number of cards as the server.
        Assert.Equal(OnServer(call => call.Club.Cards.Count), Team.PlayerCollection.Count);
    }

    private void EndSeasonWith(int reserves)
    {
        StartAtHome(call =>
        {
            call.Ledger.Grant(Card.Draw(call.World, LegendaryRate));
            // Ratings fall by 2 from 100, so 25 reserves reach down to 52 and stay below the
            // legendary rate.
            for (var i = 0; i < reserves; i++)
                call.Ledger.Grant(Card.Draw(call.World, 100 - (2 * i)));
        });
        // Each restart comes 29 days after the last, to bring in the next season until the first
        // one with a reset.
        for (var season = 0; season < FirstSeasonWithReset; season++)
            Restart(after: TimeSpan.FromDays(29));

        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
    }
}

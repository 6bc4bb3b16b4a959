/*
 * Checks the card screen opened from the team hub: which cards can be sold, what a sale changes,
 * what a failed one leaves alone, and where the hub's tiles lead. The tests of a sale begin with
 * OpenStarReserve, which grants reserves on the server before the game starts and opens the marked
 * one. They then tap the sell button and compare coins and squad with the values read beforehand.
 */
using Clubs = Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

public class CardJourney : Journey
{
    private const string SellPath = "/api/player/sell/";

    private static MyTeamMenu Hub => Navigator.GetMenu<MyTeamMenu>();

    [Fact]
    public void A_reserve_is_marked_on_the_hub_and_sells_for_coins()
    {
        var detail = OpenStarReserve();
        var (star, coins) = (detail.PlayerClass, Profile.Coin);
        // Read before the sale, while the card still belongs to the club.
        var price = MetaHandler.Instance.SellPlayerPriceClass.GetPrice(star)!.GetCount();
        Game.Snapshot("team/card-detail");
        Game.TapText("CardOtherSkills");
        Assert.True(Game.Shows("Speed", detail));
        Assert.False(Game.Shows("Service", detail));

        Game.Tap(detail.SellButton);
        Game.WaitFor<ShowReward>();

        Assert.Equal(coins + price, Profile.Coin);
        Assert.False(Profile.Team.CheckHasPlayer(star.Pk));
        Restart();
        Assert.Equal(coins + price, Profile.Coin);
    }

    /// <summary>
    /// The first row is a success whose list of earnings is empty, which counts as a failed
    /// request; the second is a plain refusal. Each has its own box, and neither may cost the card.
    /// </summary>
    [Theory]
    [InlineData(200, """{"earn":[]}""", "TitleConnecteNetwork")]
    [InlineData(400, """{"error":"Not-Found"}""", "TitleProblem")]
    public void A_failed_sale_keeps_the_card(int status, string body, string box)
    {
        var detail = OpenStarReserve();
        Http.AnswerOnce(SellPath, status, body);

        Game.Tap(detail.SellButton);
        Answer(box);

        Assert.True(detail.IsShown);
        Assert.True(Profile.Team.CheckHasPlayer(detail.PlayerClass.Pk));
    }

    [Fact]
    public void Neither_a_starter_nor_a_stranger_can_be_sold()
    {
        StartAtHome();
        OpenTab(NameMenu.MyTeam);
        Game.Tap(Hub.PreviewTarkib.Find<CardCharecters>()!);
        var detail = Game.WaitFor<DetailCard>();
        Assert.False(detail.SellButton.IsShown);

        // An id that the team does not hold turns the card into a stranger's. Init has to run
        // again for the button to follow the change.
        detail.PlayerClass.Pk = "987654";
        detail.Init(detail.PlayerClass, isOther: false);

        Assert.False(detail.SellButton.IsShown);
    }

    [Theory]
    [InlineData("HubEditLineUp", NameMenu.Composition)]
    [InlineData("HubSquad", NameMenu.Composition)]
    [InlineData("HubExchange", NameMenu.PlayerExchange)]
    [InlineData("HubStrategy", NameMenu.Strategy)]
    public void Each_tile_of_the_hub_opens_its_screen(string tile, NameMenu screen)
    {
        StartAtHome();
        OpenTab(NameMenu.MyTeam);

        Game.TapText(tile, Hub);

        Assert.True(Navigator.IsLastMenu(screen));
    }

    private DetailCard OpenStarReserve()
    {
        // The cards are granted on the server as part of the start, so the hub already shows them
        // when it is first opened.
        StartAtHome(call =>
        {
            foreach (var rate in (int[])[108, 88, 71])
                call.Ledger.Grant(Clubs.Card.Draw(call.World, rate, post: Clubs.PlayerPost.OH));
        });
        OpenTab(NameMenu.MyTeam);
        Game.Snapshot("team/hub");
        var star = Hub.PreviewComposition.Find<CardCharecters>()!;
        // Makes sure that the card about to be opened is the marked one.
        Assert.True(star.Find<Badge>()!.IsShown);
        Game.Tap(star);
        return Game.WaitFor<DetailCard>();
    }
}

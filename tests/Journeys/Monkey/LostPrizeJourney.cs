using Toranza.LocalServer.Economy;
using Mishap = Toranza.Journeys.UnreliableNetwork.Mishap;

namespace Toranza.Journeys;

/// <summary>
/// A prize whose reply goes astray, paid by the server or not, shows as soon as the player takes it again: once, and with the
/// server's balance.
/// </summary>
public sealed class LostPrizeJourney : Journey
{
    private const string DailyPath = "/api/profile/dailylogin/";
    private const string BoardPrizePath = "/api/profile/takeremoteprize/";

    private UnreliableNetwork? network;

    public static TheoryData<string> Losses =>
        [
            nameof(Mishap.LostReply), nameof(Mishap.HollowReply), nameof(Mishap.CutOffReply), nameof(Mishap.GarbledReply),
            nameof(Mishap.TimeOut), nameof(Mishap.Offline),
        ];

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_daily_prize_whose_reply_went_astray_shows_once_when_taken_again(string loss)
    {
        OffersDailyPrize = true;
        StartAtHome();
        Restart(after: TimeSpan.FromDays(1));
        Game.ExpectError(UnreadableAnswer.Marker);
        TakeTwice(Game.WaitFor<DailyRewardPopup>(), DailyPath, loss);

        Assert.Empty(Game.Shown<DailyRewardPopup>());
        AssertHoldingsAreTheServers();
        Restart();
        Assert.Empty(Game.Shown<DailyRewardPopup>());
    }

    [Theory]
    [MemberData(nameof(Losses))]
    public void A_board_prize_whose_reply_went_astray_shows_once_when_taken_again(string loss)
    {
        StartAtHome(call => RemotePrizes.AwardTopCoach(call.World, call.Club.Id, rank: 1));
        Game.ExpectError(UnreadableAnswer.Marker);
        TakeTwice(Game.WaitFor<ExitLeaguePopup>(), BoardPrizePath, loss);

        Assert.Empty(Game.Shown<ExitLeaguePopup>());
        Assert.Empty(Profile.RemotePrize.RemoteOfferCollection);
        AssertHoldingsAreTheServers();
        Restart();
        Assert.Empty(Game.Shown<ExitLeaguePopup>());
    }

    // The first take meets the mishap and ends on the network box, whose OK takes it again and must bring the prize.
    private void TakeTwice(Node popup, string path, string loss)
    {
        MeetOnce(path, loss);
        Game.TapText("Take", popup);
        AnswerAfterDelivery("TitleConnecteNetwork");
        TakeReward();
    }

    private void MeetOnce(string path, string mishap)
    {
        network ??= new UnreliableNetwork(Platform, Http.Fallback!, Seeded.Random(1), _ => { });
        Http.Fallback = network;
        network.Befall(path, Enum.Parse<Mishap>(mishap));
    }

    // A reply that times out comes only when the network lets it.
    private void AnswerAfterDelivery(string boxKey)
    {
        Game.WaitUntil(
            () =>
            {
                network!.Deliver();
                return Game.Shows(boxKey, Navigator.MsgBox);
            },
            seconds: 60);
        Answer(boxKey);
    }

    private void AssertHoldingsAreTheServers()
    {
        Game.Settle();
        Assert.Empty(Game.Shown<ShowReward>());
        var server = OnServer(call => (call.Club.Wallet.Coins, call.Club.Wallet.Gems, call.Club.Cards.Count));
        Assert.Equal(server, (Profile.Coin, Profile.Gem, Profile.Team.PlayerCollection.Count));
    }
}

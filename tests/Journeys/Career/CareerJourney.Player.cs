/*
 * Answers whatever popups and guides open by themselves during the career, and compares the game's
 * holdings with the server's once nothing more comes. Visit and ComeBack end in MeetWhatComes,
 * which steps the game frame by frame, hands an open popup to AnswerPopup and records it in met
 * for AssertMet to look up later. The comparison rests on two Holdings overloads that write the
 * same text, one from the game's Profile and one from the server's club, so their formats must
 * change together.
 */
using Toranza.LocalServer.Hosting;
using Entrants = Toranza.LocalServer.Leagues.Entrants;

namespace Toranza.Journeys;

// What the player does about whatever opens by itself, and what must hold once he is through with it.
public partial class CareerJourney
{
    /// <summary>
    /// A limit for one MeetWhatComes call, not for the whole career: the fortieth popup within a
    /// call fails, which stops a popup that reopens after each answer from looping without end.
    /// </summary>
    private const int MostAnswers = 40;
    private const int QuietFrames = 60;

    /// <summary>
    /// Grows through the whole test and is not cleared between stages, so AssertMet is also
    /// satisfied by a popup from an earlier stage.
    /// </summary>
    private readonly List<BasePopup> met = [];
    private string stage = "";

    private void Visit(NameMenu tab)
    {
        OpenTab(tab);
        MeetWhatComes();
    }

    private void ComeBack(TimeSpan after = default)
    {
        Restart(after);
        MeetWhatComes();
    }

    /// <summary>
    /// Takes every prize and declines every offer, until the awaited menu has come or nothing more does. A game at rest must
    /// agree with the server.
    /// </summary>
    private void MeetWhatComes(BaseMenu? until = null)
    {
        var before = met.Count;
        // Every answer starts the count anew, so the loop runs out only after an unbroken run of
        // frames without guide or popup.
        for (var quiet = 0; quiet < QuietFrames; quiet++)
        {
            Game.Step();
            Assert.False(Navigator.MsgBox.IsShown, "A message box came unasked.");
            var popup = Game.Shown<BasePopup>().FindLast(popup => popup.IsOpen);
            // This early return skips the comparison with the server, since the awaited menu still
            // wants the player's choice.
            if (until is { IsShown: true } && popup is null)
                return;

            // A screen that explains itself on the first visit stands its guide in front of whatever popup came with it.
            if (Guide.dialogHandler.IsShownInTree)
            {
                // AwaitTutorialMove returns the move as a delegate; the second pair of brackets
                // carries it out.
                AwaitTutorialMove()();
                quiet = 0;
            }
            else if (popup is not null)
            {
                met.Add(popup);
                Assert.True(met.Count - before < MostAnswers, $"{popup.GetType().Name} keeps coming.");
                Game.Settle();
                AnswerPopup(popup);
                quiet = 0;
            }
        }

        // Reaching this line with a menu still awaited means that it did not come before the game
        // fell quiet.
        Assert.Null(until);
        Assert.True(Navigator.CanShowDisplaying, "The screen is empty, but the game does not come to rest.");
        AssertSameAsServer();
    }

    private void AnswerPopup(BasePopup popup)
    {
        switch (popup)
        {
            case OpenPackPopup or ShowReward:
                TakeReward();
                break;
            case NextLevelPopup or ExitLeaguePopup or DailyRewardPopup:
                Game.TapText("Take", popup);
                break;
            case LeagueWinPopup:
                Game.TapText("SeeLeaguePrize", popup);
                break;
            case ShowCupToPoint or EndSeasonPopup or GamePlayRewardPopup:
                Game.TapText("Continue", popup);
                break;
            case ShowCraftCard crafted:
                Game.WaitUntil(() => Game.CanReach(crafted.CloseButton));
                Game.Tap(crafted.CloseButton);
                break;
            case BaseOfferPopup or RateUsUI or InfoHandler or QuestUI:
                Game.Tap(popup.Find<Dialog>()!.CloseButton);
                break;
            // A popup type without a case fails the test, so a new one that opens by itself needs
            // its answer added here.
            default:
                Assert.Fail($"{popup.GetType().Name} came unasked.");
                break;
        }

        Game.Settle();
    }

    private void AssertMet<T>()
        where T : BasePopup => Assert.Contains(met, popup => popup is T);

    private void AssertSameAsServer()
    {
        // Sorting makes the order of posts and cards irrelevant, while duplicates still count. The
        // message lists only the lines that differ.
        var (held, stored) = (Holdings(), OnServer(Holdings));
        Assert.True(
            held.Order().SequenceEqual(stored.Order()),
            $"In {stage} the game has [{string.Join("; ", held.Except(stored))}] "
            + $"where the server has [{string.Join("; ", stored.Except(held))}].");
    }

    private static List<string> Holdings()
    {
        var team = Profile.Team;
        var seasonQuest = Profile.Quest.Get(Profile.QuestsData.Find(quest => quest.Type == QuestType.Season)?.Id);
        Profile.EnergyFill.ReCalc();
        return
        [
            $"{Profile.Coin} coins, {Profile.Gem} gems, {Profile.Energy} energy, {Profile.Credit} credit, level {Profile.TopLvl}",
            $"{seasonQuest?.GetProgress(QuestCondition.TakeSeasonPoint) ?? 0} season points",
            $"line-up {string.Join(' ', team.Arrange.InGamePKs.Concat(team.Arrange.Bench))}",
            .. Enum.GetValues<PlayerPost>().Skip(1).Select(post => $"{Profile.CurrencyPost.Get(post)} {post} points"),
            .. team.PlayerCollection.Select(card => $"card {card.Pk}: {card.Id} {card.Post} {card.Rate} {card.Spirit.Get()}"),
        ];
    }

    private static List<string> Holdings(Call call)
    {
        var (club, wallet) = (call.Club, call.Club.Wallet);
        return
        [
            $"{wallet.Coins} coins, {wallet.Gems} gems, {wallet.Energy} energy, {wallet.Credit} credit, level {club.Level}",
            $"{Entrants.PointsOf(call).SeasonPoints} season points",
            $"line-up {string.Join(' ', club.LineUp.CourtAndBench())}",
            .. wallet.PostPoints.Select(points => $"{points.Value} {points.Key} points"),
            .. club.Cards.Select(card => $"card {card.Id}: {card.PlayerId} {card.Post} {card.Rate} {card.Morale.At(call.Now)}"),
        ];
    }
}

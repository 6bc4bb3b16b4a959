/*
 * Plays the coach's pages against the local server: tasks that raise a tired player's morale,
 * hiring and changing coaches, level-ups, and the popup that shows morale changes after a match. A
 * test shapes the club in the callback of StartAtHome, taps through the screens and then compares
 * Profile and Coach with what it read earlier. Whatever a step will spend or clear, such as gems
 * or the player of a slot, has to be read before that step.
 */
using Toranza.LocalServer.Hosting;
using ServerCurrency = Toranza.LocalServer.Clubs.CurrencyType;
using ServerMorale = Toranza.LocalServer.Clubs.Morale;

namespace Toranza.Journeys;

public class CoachingJourney : Journey
{
    /// <summary>
    /// TireSquad lowers the morale of this many starters, and the chooser must list exactly as
    /// many.
    /// </summary>
    private const int TiredCount = 7;

    private static CoachClass Coach => Profile.Coache.ActiveCoach!;

    [Fact]
    public void A_tired_player_goes_on_a_task_that_is_finished_for_gems()
    {
        StartAtHome(TireSquad);
        var slot = OpenTasks().SlutCardCollection[0];
        Game.Tap(slot.btnSelect);
        var chooser = Game.WaitFor<SpiritPlayerPopup>();
        Assert.Equal(TiredCount, chooser.spiritMoraleCollection.Count);
        Game.Snapshot("team/task-players");
        Game.Tap(chooser.spiritMoraleCollection[1]);
        // Closing the type popup returns to the same chooser, where another player can still be
        // picked.
        Close<SelectTypeTaskPopup>();
        Game.Tap(chooser.spiritMoraleCollection[0]);
        var types = Game.WaitFor<SelectTypeTaskPopup>();
        Game.Snapshot("team/task-types");
        Game.Tap(types.itemSelectTypeTasks[1].Confirm);
        Game.Settle();
        Game.Snapshot("team/task-running");
        var firstPrice = Coach.GetTask(0)!.CulcPrice().price;
        // Skipping finishNowCost seconds takes one gem off the price, so the caption and the bill
        // are checked against a price that has already moved.
        Game.Skip(TimeSpan.FromSeconds(MetaHandler.Instance.CoachDataClass.Lvldata.analyst.finishNowCost));
        Game.Pass(1);
        // Read before the finish, which empties the slot and spends the gems.
        var (player, gems, price) = (slot.Player!, Profile.Gem, Coach.GetTask(0)!.CulcPrice().price);
        Assert.Equal(firstPrice - 1, price);
        Assert.Equal("NeedGemArgomans".GetLocalizedString(arguments: price), slot.btnSelect.Caption.Text);
        // The coach has his 10 points while the task still runs, but the player's morale stays at
        // the 1 that TireSquad gave him.
        Assert.Equal((1, 10), (player.Spirit.Get(), Coach.Xp));
        Game.Tap(Game.Get<CoachTaskMenu>().SlutCardCollection[1].btnSelect);
        // A player who is on a task must not be offered to a second slot.
        Assert.DoesNotContain(chooser.spiritMoraleCollection, row => row.TmpCardCharecter.PlayerClass!.Pk == player.Pk);
        Close<SpiritPlayerPopup>();

        Game.Tap(slot.btnSelect);
        Game.Settle();

        Assert.Equal((3, gems - price), (player.Spirit.Get(), Profile.Gem));
        Assert.Null(slot.Player);
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_task_left_alone_frees_its_slot_on_the_training_tile_after_a_restart(bool isNewLook)
    {
        ChangeConfig("ActiveHandlers", switches => switches["is_new_traning"] = isNewLook);
        StartAtHome(TireSquad);
        StartTask(OpenTasks().SlutCardCollection[1]);
        Restart();
        OpenTab(NameMenu.Training);
        var slot = Game.Shown<SlutCardCoach>()[1];
        // Held here because the slot loses its player when the task ends.
        var player = slot.Player!;
        Game.Snapshot(isNewLook ? "team/training" : "team/training-old");
        Assert.DoesNotContain(Game.Get<TrainingMenu>().FindAll<AlertController>(), badge => badge.IsShownInTree);

        Game.Skip(TimeSpan.FromMinutes(2));
        Game.WaitUntil(() => slot.Player is null);

        Assert.Equal(2, player.Spirit.Get());
    }

    [Fact]
    public void Coaches_are_hired_and_changed_but_not_while_a_task_runs()
    {
        StartAtHome(call =>
        {
            TireSquad(call);
            call.Ledger.Grant(ServerCurrency.Coin, 3000);
        });
        // Read after the grant, so that the 3000 coins of the hiring are measured from the full
        // wallet.
        var (menu, coins) = (OpenTasks(), Profile.Coin);
        Game.Tap(menu.SlutCardCollection[2].btnSelect);
        var rows = Game.WaitFor<SelectCoachPopup>().itemSelectCoachCollection;
        Game.TapText("EmploymentArguments", rows[1]);
        Game.Settle();
        Game.Snapshot("team/coaches");
        Assert.Equal(("b", coins - 3000), (Coach.CoachId, Profile.Coin));
        Game.TapText("Select", rows[0]);
        Close<SelectCoachPopup>();
        Assert.Equal("a", Coach.CoachId);

        StartTask(menu.SlutCardCollection[0]);
        Game.TapText("ChangeCoach");
        Game.TapText("Select", rows[1]);
        Game.WaitUntil(() => Game.Shows("ChangeCoachHasTask", Navigator.MsgBox));
        Game.Settle();
        Game.Snapshot("team/coach-busy");
        Answer("ChangeCoachHasTask");

        // The switch back to coach a accounts for the one call, so the change refused during the
        // task was stopped before any request.
        Assert.Single(Http.CallsTo("/api/coach/setactive/"));
    }

    [Fact]
    public void Coins_gained_on_the_task_page_light_up_the_coachs_level_up()
    {
        // The experience is enough for a level-up, so the button is grey for want of coins alone.
        StartAtHome(call => (call.Club.Coaches[0].Xp, call.Club.Wallet.Coins) = (70, 0));
        OpenTasks();
        var levelUp = Game.Get<CoachTaskMenu>().FindAll<TextButton>().Single(button => button.Caption.BoundKey == "UpgradeArgumans");
        Assert.Equal(1, levelUp.Face.Greyness);

        // The coins go straight into the client's profile and the page is not reopened, so the
        // button has to follow the wallet by itself.
        ProfileHandler.Instance.ApplyItem([new ItemResponse(CurrencyType.Coin, 5000, 5000)]);
        Game.Settle();

        Assert.Equal(0, levelUp.Face.Greyness);
    }

    [Fact]
    public void A_level_up_is_celebrated_from_the_start_however_the_last_one_was_left()
    {
        StartAtHome(call =>
        {
            // 70 points pay for two level-ups: the first takes 20 and leaves 50 towards the next
            // 35, the second takes 35 and leaves 15 towards the next 50.
            call.Club.Coaches[0].Xp = 70;
            call.Ledger.Grant(ServerCurrency.Coin, 1000);
        });
        OpenTasks();
        Game.TapText("UpgradeArgumans");
        var popup = Game.WaitFor<UpgradeCoachPopup>();
        Game.Pass(4);
        Game.Snapshot("team/coach-upgrade");
        Assert.True(Game.Shows("50/35", popup));
        Game.PressBack();
        Game.Settle();

        Game.TapText("UpgradeArgumans");
        Game.Pass(1);
        // A tap one second into the animation jumps to the final figures. The next tap leaves the
        // popup open, and the one after that closes it.
        Game.TapAt(default);
        Assert.True(Game.Shows("15/50", popup));
        Game.TapAt(default);
        Game.Pass(1);
        Assert.True(popup.IsShown);
        Game.TapAt(default);
        Game.WaitUntilGone<UpgradeCoachPopup>();

        Assert.Equal((3, 15), (Coach.Level, Coach.Xp));
        Game.TapText("UpgradeArgumans");
        Game.WaitUntil(() => Game.Shows("TitleNotEnoughXpCoach", Navigator.MsgBox));
        Game.Settle();
        Game.Snapshot("team/coach-unready");
        Answer("TitleNotEnoughXpCoach");
    }

    [Fact]
    public void The_changes_of_a_match_are_shown_and_applied_except_for_a_player_who_has_left()
    {
        StartAtHome();
        var squad = Profile.Team.PlayerCollection;
        // A fall from 5 to 4, a key that nobody in the squad has, and an unchanged 3. The unknown
        // key gets no row, which leaves two.
        ChangeSpirit[] changes =
            [new(squad[0].Pk, new(now: 4, pre: 5)), new("gone", new(1, 2)), new(squad[1].Pk, new(now: 3, pre: 3))];
        var popup = Navigator.GoPopup<SpiritPlayerPopup>();

        popup.Init(squad, changes);
        Game.Settle();
        Game.Snapshot("team/morale-changes");
        // The back key does not dismiss this popup, as Continue is still there to be tapped below.
        Game.PressBack();

        Assert.Equal([MoraleArt.Fall, MoraleArt.Steady], popup.spiritMoraleCollection.Select(row => row.symbolChange.Picture));
        Assert.Equal([4, 3], squad.Take(2).Select(player => player.Spirit.Get()));
        Game.TapText("Continue", popup);
        Game.WaitUntilGone<SpiritPlayerPopup>();
    }

    private static void TireSquad(Call call)
    {
        // Integer division gives the starters the morales 1, 1, 2, 2, 3, 3 and 4 in their order.
        foreach (var (index, card) in call.Club.Starters().Take(TiredCount).Index())
            card.Morale = new ServerMorale(1 + (index / 2));
    }
}

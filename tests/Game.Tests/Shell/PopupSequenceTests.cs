/*
 * Checks how UiHandler walks through its sequence of popups: forward when one is closed, back on
 * the back key, and on to the end actions when none is left. First and Second are the login and
 * info popups that most of the cases are played with. Settled waits out the animations and returns
 * the popups then on screen, while notes collects the callbacks in the order they ran. The last
 * test covers the choice of a message box for an error code.
 */
namespace Toranza.Game.Tests;

public class PopupSequenceTests : GameTest
{
    private readonly List<string> notes = [];

    public PopupSequenceTests() => LoadClub();

    private static UiHandler Navigator => UiHandler.Instance;

    private static BasePopup First => Navigator.GetPopup<LoginPopup>();

    private static BasePopup Second => Navigator.GetPopup<InfoHandler>();

    [Fact]
    public void Queued_popups_show_in_turn_and_the_end_actions_wait_for_the_last()
    {
        Open<LoginPopup>();
        // GoPopupSafeMode queues its popup behind the open one instead of covering it, so First is
        // still the one on screen.
        Navigator.GoPopupSafeMode<InfoHandler>();
        Navigator.SetEndedPopup(() => notes.Add("ended"));
        Assert.Equal([First], Settled());

        First.DeActive(isBack: false);
        Assert.Equal([Second], Settled());
        Assert.Empty(notes);

        Second.DeActive(isBack: false);
        Assert.Empty(Settled());
        Assert.Equal(["ended"], notes);
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void The_back_key_closes_the_box_then_walks_the_sequence_back_without_end_actions()
    {
        Open<LoginPopup>();
        Navigator.GoPopup<InfoHandler>(isForceToNext: false).SetEndAction(() => notes.Add("end"));
        First.DeActive(isBack: false);
        Navigator.MsgBox.Show(isOk => notes.Add($"box {isOk}"));

        // The first press answers the box with false and leaves Second in place, the second
        // returns to First, and the third empties the screen. The note "end" is missing because
        // stepping back skips the end action.
        foreach (var expected in (BasePopup[][])[[Second], [First], []])
        {
            Game.PressBack();
            Assert.Equal(expected, Settled());
        }

        Assert.Equal(["box False"], notes);
    }

    [Fact]
    public void A_close_is_ignored_while_animating_unless_it_comes_from_a_reply()
    {
        // DeActive arrives before the opening animation is over and is dropped. SettleAndDeActive,
        // called at the same moment on the other popup, does close it.
        Navigator.GoPopup<LoginPopup>().DeActive(isBack: false);
        Assert.Equal([First], Settled());

        Navigator.GoPopup<InfoHandler>().SettleAndDeActive();
        Assert.Empty(Settled());
    }

    // Their No plays the match or goes on without the coach, which the player could not undo.
    [Theory]
    [InlineData(nameof(MsgHandler.ShowLowTeamProgress))]
    [InlineData(nameof(MsgHandler.ShowHasAnalyz))]
    [InlineData(nameof(MsgHandler.ShowHasTask))]
    public void The_back_key_leaves_a_question_without_a_close_button_to_its_buttons(string question)
    {
        Action<Action<bool>> ask = question switch
        {
            nameof(MsgHandler.ShowLowTeamProgress) => MsgHandler.Instance.ShowLowTeamProgress,
            nameof(MsgHandler.ShowHasAnalyz) => MsgHandler.Instance.ShowHasAnalyz,
            _ => MsgHandler.Instance.ShowHasTask,
        };
        // An open popup lies under the question, so a back press that went past the box would show
        // by closing Second.
        Open<InfoHandler>();
        ask(isYes => notes.Add($"{isYes}"));

        Game.PressBack();
        Game.Settle();

        Assert.True(Navigator.MsgBox.IsShown);
        Assert.Equal([Second], Settled());
        Assert.Empty(notes);
    }

    [Fact]
    public void End_actions_run_once_in_order_and_one_that_opens_nothing_does_not_stall_the_sequence()
    {
        Open<LoginPopup>();
        Navigator.GoPopupSafeMode<InfoHandler>();
        First.SetEndAction(() => notes.Add("a"));
        First.SetEndAction(() => notes.Add("b"));

        First.DeActive(isBack: false);
        // The second close arrives while the first is still under way and must not run the actions
        // again. Since neither action opens a popup, the sequence has to move on to Second by
        // itself.
        First.DeActive(isBack: false);
        Game.Pass(1);

        Assert.Equal(["a", "b"], notes);
        Assert.Equal([Second], Settled());
    }

    [Fact]
    public void The_back_key_never_returns_to_a_popup_that_has_been_answered()
    {
        Open<NewUpdatePopup>();
        Navigator.GoPopupSafeMode<InfoHandler>();
        Navigator.GetPopup<NewUpdatePopup>().OnClick_No();
        Assert.Equal([Second], Settled());

        // Back from Second would normally lead to the popup before it, but that one was answered
        // with No, so the sequence ends here.
        Game.PressBack();
        Game.Pass(1);

        Assert.Empty(Settled());
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void A_popup_queued_twice_shows_twice()
    {
        Open<InfoHandler>();
        // Both entries lead to the same popup, so the sequence has to keep count of entries rather
        // than of different popups.
        Navigator.GoPopupSafeMode<InfoHandler>();

        Second.DeActive(isBack: false);
        Assert.Equal([Second], Settled());
        Second.DeActive(isBack: false);
        Assert.Empty(Settled());
    }

    [Fact]
    public void Help_returns_to_the_popup_it_covers_and_else_gives_way_to_one_that_has_waited()
    {
        Open<InfoHandler>();
        Navigator.GoPopupSafeMode<LoginPopup>();
        Second.Close();
        Assert.Equal([First], Settled());

        // Help is shown in the same info popup, this time over First. Nothing is waiting now, so
        // closing it uncovers First again; the close above went to the queued login popup instead.
        Ui.Help(TypeInfo.Card).OnClick();
        Game.Settle();
        Second.Close();
        Assert.Equal([First], Settled());
    }

    [Fact]
    public void A_popup_is_taken_out_of_the_sequence_only_up_to_the_cursor_and_stays_open()
    {
        Open<LoginPopup>();
        Navigator.GoPopupSafeMode<InfoHandler>();

        // The cursor stands on the login popup, so the queued InfoHandler lies beyond reach. The
        // login popup can be taken out once, which changes the sequence but not the screen.
        Assert.False(Navigator.RemovePopup<InfoHandler>());
        Assert.True(Navigator.RemovePopup<LoginPopup>());
        Assert.False(Navigator.RemovePopup<LoginPopup>());
        Assert.Equal([First], Settled());
    }

    [Theory]
    [InlineData("not-enough-gem", "DescriptionNotEnoughGem")]
    [InlineData("Taken", "Taken")]
    [InlineData("", "DescriptionError")]
    [InlineData(null, null)]
    public void An_error_code_picks_its_box(string? code, string? description)
    {
        Assert.Equal(code is not null, MsgHandler.Instance.ShowError(code));
        // Compares the text key bound to the box's second label, so the check does not depend on
        // the language. A null code opens no box, while an empty one gets the general description.
        Assert.Equal(description, Game.Shown<BasicMsgBox>().SingleOrDefault()?.FindAll<Label>()[1].BoundKey);
    }

    private void Open<T>()
        where T : BasePopup
    {
        Navigator.GoPopup<T>();
        // Without settling, a close that follows could fall into the opening animation and be
        // ignored.
        Game.Settle();
    }

    private List<BasePopup> Settled()
    {
        Game.Settle();
        return Game.Shown<BasePopup>();
    }
}

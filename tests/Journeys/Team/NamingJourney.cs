/*
 * Plays the popups that name the club and its coach, from the first naming to later renames. A
 * name is checked in the popup, and a refused one opens a box without a call to ChangePath; an
 * accepted one has to match in Profile and on the server. Game.Type goes through the input's
 * filter as a player would, while setting inputName.Text skips it and so brings unfit names as far
 * as the confirm button. OpenRename starts most rename tests from a known name, logo and coach.
 */
namespace Toranza.Journeys;

public class NamingJourney : Journey
{
    private const string ChangePath = "/api/team/change/";

    [Fact]
    public void A_new_club_takes_a_name_and_a_logo_and_then_a_coach()
    {
        StartAtHome();
        Profile.IsEndTutorial = false;
        var team = Navigator.GoPopup<TeamNamePopup>();
        team.Init();
        // The coach popup is opened by the end action of the team popup, so the action must be set
        // before the name is confirmed.
        team.SetEndAction(() => Navigator.GoPopup<CoachNamePopup>().Init());
        Game.WaitFor<TeamNamePopup>();
        Game.Type(team.inputName, "شاهین البرز");
        Game.Tap(team.selectTeamCollection[3]);
        Game.Snapshot("team/name-team");
        Game.Tap(team.ConfirmButton);

        var coach = Game.WaitFor<CoachNamePopup>();
        Game.Type(coach.inputName, "آرش");
        Game.Snapshot("team/name-coach");
        // The first request after this gets no answer. Answering the box sends it again, and this
        // time it reaches the server.
        Http.AnswerOnce(ChangePath, 0);
        Game.Tap(coach.ConfirmButton);
        Answer("TitleConnecteNetwork");
        Game.WaitUntilGone<CoachNamePopup>();

        var expected = ("شاهین البرز", team.selectTeamCollection[3].Logo, "آرش");
        Assert.Equal(expected, (Profile.Team.Name, Profile.Team.Logo, Profile.Team.CoachName));
        // The client and the server are both checked, since a lost or partial request could leave
        // them different.
        Assert.Equal(expected, OnServer(call => (call.Club.Name, call.Club.Logo, call.Club.CoachName)));
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void A_name_of_the_wrong_length_is_explained_and_never_sent()
    {
        var popup = OpenRename();
        (int Length, string Box)[] cases = [(0, "inputNameNull"), (2, "inputNameLowAsMin"), (17, "inputNameLowAsMax")];
        foreach (var (length, box) in cases)
        {
            // Set directly because typing stops at 16 characters and would never produce the 17.
            // The 2 is too short, while other tests here have names of 3 and 16 accepted.
            popup.inputName.Text = new string('م', length);
            Game.Tap(popup.ConfirmButton);
            Answer(box);
        }

        Game.Snapshot("team/rename");
        Assert.Empty(Http.CallsTo(ChangePath));
    }

    // Each of the four ways of naming the club or its coach: none keeps blanks or invisible marks, at the ends or alone.
    [Theory]
    [InlineData(nameof(TeamNamePopup))]
    [InlineData(nameof(CoachNamePopup))]
    [InlineData(nameof(MSGTeamNamePopup))]
    [InlineData(nameof(MSGCoachNamePopup))]
    public void A_name_of_blanks_or_invisible_marks_is_refused_and_one_with_them_at_its_ends_is_kept_without(string kind)
    {
        StartAtHome();
        NamePopup popup = kind switch
        {
            nameof(TeamNamePopup) => Navigator.GoPopup<TeamNamePopup>(),
            nameof(CoachNamePopup) => Navigator.GoPopup<CoachNamePopup>(),
            nameof(MSGTeamNamePopup) => Navigator.GoPopup<MSGTeamNamePopup>(),
            _ => Navigator.GoPopup<MSGCoachNamePopup>(),
        };
        popup.Init();
        // The popup has to be shown and its opening animation over before the first tap.
        Game.WaitUntil(() => popup is { IsShown: true, IsRunAnim: false });
        // In turn: plain spaces, zero-width non-joiners, no-break spaces, direction marks with a
        // space, and the Hangul filler with the blank Braille pattern. The last two count as a
        // letter and a symbol in Unicode, so trimming white space alone would let them through.
        foreach (var blank in (string[])["    ", "\u200C\u200C\u200C\u200C", "\u00A0\u00A0\u00A0", "\u200F\u200E\u2066\u2069 ", "\u3164\u2800\u3164"])
        {
            popup.inputName.Text = blank;
            Game.Tap(popup.ConfirmButton);
            Answer("inputNameNull");
        }

        // The same characters once more, this time through the typing filter.
        Game.Type(popup.inputName, "\u3164\u2800\u3164");
        Game.Tap(popup.ConfirmButton);
        Answer("inputNameNull");

        Assert.Empty(Http.CallsTo(ChangePath));
        Game.Snapshot($"team/{kind}-blank");
        // Marks and blanks stand on both sides of a three-letter name, and only those three
        // letters may be kept.
        popup.inputName.Text = "\u200F\u00A0 آرش\u200C ";
        Game.Tap(popup.ConfirmButton);
        // Waits for the request and for the end of loading, so that the profile and the server
        // both have the name when they are read.
        Game.WaitUntil(() => Http.CallsTo(ChangePath).Any() && !Navigator.Loading.IsRun);

        var isTeam = kind.Contains("Team", StringComparison.Ordinal);
        var kept = isTeam ? Profile.Team.Name : Profile.Team.CoachName;
        Assert.Equal("آرش", kept);
        Assert.Equal(kept, OnServer(call => isTeam ? call.Club.Name : call.Club.CoachName));
    }

    [Fact]
    public void A_name_counts_its_characters_as_drawn_and_refuses_one_that_no_font_has_as_it_is_typed()
    {
        var popup = OpenRename();
        // The face is dropped as it is typed and the letters before it stay. The ball further down
        // is also an emoji but is accepted, so the rule is whether a font can draw the character.
        Game.Type(popup.inputName, "عقاب😀");
        Assert.Equal("عقاب", popup.inputName.Text);
        Assert.True(Game.Shows("CharacterNotDrawn".GetLocalizedString(), Toast.Instance));
        Game.Snapshot("team/rename-refused-character");

        // Each ball takes two UTF-16 units. Counted by units, only 8 would fit; counted as drawn,
        // 16 of the 20 do.
        Game.Type(popup.inputName, string.Concat(Enumerable.Repeat("🏐", 20)));
        Assert.True(Game.Shows("16/16", popup));
        Assert.True(Game.Shows("TextIsFull".GetLocalizedString(), Toast.Instance));
        // One input breaks both rules: the first character can't be drawn and the ball finds no
        // room. The toast has to give both reasons, one per line.
        Game.Type("中🏐");
        Assert.True(Game.Shows($"{"CharacterNotDrawn".GetLocalizedString()}\n{"TextIsFull".GetLocalizedString()}", Toast.Instance));
        Game.Snapshot("team/rename-full");
        // The toast must not cover any part of the dialog.
        Assert.Equal(0, Toast.Instance.WorldRect.Intersect(popup.Find<Dialog>()!.WorldRect).Area);
        Game.Tap(popup.ConfirmButton);
        Game.WaitUntilGone<MSGTeamNamePopup>();

        Assert.Equal(string.Concat(Enumerable.Repeat("🏐", 16)), OnServer(call => call.Club.Name));
    }

    // The same cases are judged by the server when they reach it.
    [Fact]
    public void Names_are_judged_by_the_one_rule_of_the_server_before_they_are_sent()
    {
        var popup = OpenRename();
        // Collected instead of asserted one by one, so that a single run reports each case that
        // went wrong.
        List<string> misjudged = [];
        foreach (var (text, kept, _) in TextRuleCases.All)
        {
            // An accepted name closes the popup, so the next case needs a new one.
            if (!popup.IsShown)
            {
                Navigator.GoPopup<MSGTeamNamePopup>().Init();
                popup = Game.WaitFor<MSGTeamNamePopup>();
            }

            // The calls add up over the cases, so sending is told by growth beyond this count.
            var sent = Http.CallsTo(ChangePath).Count;
            popup.inputName.Text = text;
            Game.Tap(popup.ConfirmButton);
            Game.WaitUntil(() => Navigator.MsgBox.IsShown || !popup.IsShown, what: "a box or the popup gone");
            var isSent = Http.CallsTo(ChangePath).Count > sent;
            if (Navigator.MsgBox.IsShown)
                Game.TapText("OK", Navigator.MsgBox);

            Game.Settle();
            var stored = OnServer(call => call.Club.Name);
            // A case has a kept text exactly when it should be sent, and then the server must
            // store that text. For a refused case the stored name is not compared, as it is still
            // that of an earlier case.
            if (isSent != kept is not null || (kept is not null && stored != kept))
                misjudged.Add($"{TextRuleCases.Shown(text)}: sent {isSent}, kept {TextRuleCases.Shown(stored)}");
        }

        Assert.Empty(misjudged);
        // Four vowel marks on one letter are refused with a box of their own, not as a blank or a
        // wrong length.
        popup.inputName.Text = "عقاب\u064E\u064E\u064E\u064E";
        Game.Tap(popup.ConfirmButton);
        Game.WaitUntil(() => Game.Shows("inputNameNotValid", Navigator.MsgBox));
        Game.Settle();
        Game.Snapshot("team/rename-unfit");
    }

    [Fact]
    public void A_refused_rename_shows_the_reason_and_an_accepted_one_keeps_logo_and_coach()
    {
        var popup = OpenRename();
        popup.inputName.Text = new string('م', 16);
        // The name passes the client's check at its full 16 characters, and the refusal comes from
        // the scripted answer. It is used up by one request, so the second tap reaches the server.
        Http.AnswerOnce(ChangePath, 400, """{"error":"Taken"}""");
        Game.Tap(popup.ConfirmButton);
        Answer("Taken");
        Assert.Equal("عقاب", Profile.Team.Name);

        Game.Tap(popup.ConfirmButton);
        Game.WaitUntilGone<MSGTeamNamePopup>();

        Assert.Equal((new string('م', 16), 5, "بهرام"), (Profile.Team.Name, Profile.Team.Logo, Profile.Team.CoachName));
    }

    // The server took the name and its reply was lost. Answered or closed, the box sends it again under its key, and the
    // club shows the name that the server took.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coach_rename_whose_reply_was_lost_is_sent_again_whether_the_box_is_answered_or_closed(bool isOk)
    {
        StartAtHome();
        Game.Tap<PreviewProfile>();
        Game.TapText("EditCoachName");
        var popup = Game.WaitFor<MSGCoachNamePopup>();
        Game.Type(popup.inputName, "آقای رستگار");
        // Unlike an answer of 0, this lets the server carry out the change and loses only the
        // reply.
        LoseReplyOnce(ChangePath);
        Game.Tap(popup.ConfirmButton);
        if (isOk)
            Answer("TitleConnecteNetwork");
        else
            CloseBox("TitleConnecteNetwork");
        Game.WaitUntilGone<MSGCoachNamePopup>();

        Assert.Equal(2, Http.CallsTo(ChangePath).Count);
        // Two calls with one key let the server recognise the second as a repeat of the first.
        Assert.Single(Http.CallsTo(ChangePath).Select(call => call.Headers[VelmoBackend.IdempotencyKeyHeader]).Distinct());
        Assert.Equal("آقای رستگار", Profile.Team.CoachName);
        Assert.Equal("آقای رستگار", OnServer(call => call.Club.CoachName));
    }

    [Fact]
    public void Markup_in_a_name_is_drawn_as_it_was_typed()
    {
        const string Bold = "<b>عقاب</b>";
        StartAtHome(call => call.Club.Name = call.Club.CoachName = Bold);
        Game.Tap<PreviewProfile>();
        Game.WaitFor<ProfilePopup>();

        var names = Game.Shown<Label>().Where(label => label.Text.Contains(Bold)).ToList();

        // Makes sure that the names are on the screen in several places, as the check below would
        // pass on an empty list.
        Assert.True(names.Count > 2);
        Assert.All(names, label => Assert.False(label.UsesMarkup));
    }

    /// <summary>
    /// Sets the club on the server before the client loads it, so tests can rely on these values,
    /// such as logo 5 and the coach's name staying the same after a rename.
    /// </summary>
    private MSGTeamNamePopup OpenRename()
    {
        StartAtHome(call => (call.Club.Name, call.Club.Logo, call.Club.CoachName) = ("عقاب", 5, "بهرام"));
        Navigator.GoPopup<MSGTeamNamePopup>().Init();
        return Game.WaitFor<MSGTeamNamePopup>();
    }
}

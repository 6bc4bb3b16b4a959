namespace Toranza.Game.Tutorials;

// The main track begins: the club's name, the coach's, a welcome and the first league.
// The test track asks for no coach's name and words the join differently; from the shop on, the two are one.
public sealed partial class TutorialHandler
{
    private const int JoinEvent = 6;
    private const string JoinTitle = "Join To League";

    public void Step1_0()
    {
        Enter(1, 0, Step1_1);
        AskForTeamName();
    }

    public void Step1_1()
    {
        Enter(1, 1, Step1_2);
        MentionLeaguePage();
        AskForName<CoachNamePopup>(2, "Show Coach Name Popup");
    }

    /// <summary>The league page shows behind the first words: its table and the coins stay in sight.</summary>
    private void MentionLeaguePage() =>
        Mention(() => [UiHandler.GetMenu<League>().PreviewLeaderBordLeague, UiHandler.MenuController.TopMenu.Coin]);

    public void Step1_2()
    {
        Enter(1, 2, Step4_0);
        Welcome();
    }

    public void Step4_0()
    {
        Enter(4, 0, next: null);

        // His words tell of the prizes for the top of the table, which the tile beneath him shows.
        Mention(() => [UiHandler.GetMenu<League>().PreviewLeaderBordLeague]);
        PointAtJoin(Step4_0);
    }

    public void TStep1_0()
    {
        Enter(1, 0, TStep1_2);
        AskForTeamName();
    }

    public void TStep1_2()
    {
        Enter(1, 2, TStep4_0);
        Welcome();
    }

    public void TStep4_0()
    {
        Enter(1, 3, next: null);
        PointAtJoin(TStep4_0);
    }

    public void Skip_JoinLeague()
    {
        ReportSkipped(JoinEvent, JoinTitle);
        Step5_0();
    }

    /// <summary>Another way to the join, past a showing of the squad. Neither track takes it.</summary>
    public void Step2_0()
    {
        Enter(2, 0, Step2_1);
        SetTouchBlocker(true);
        SetTutorial(null, Markup.Escape(Profile.Team.CoachName));
        ChangeStep(3, "Show Reward Popup");
        UiHandler.GoPopup<ShowReward>().Init(Profile.Team.PlayerCollection.ConvertAll(CardLine), isClickable: false);
        SpecialHandler.Instance.ToNextFrame(nextStep);

        static ItemResponse CardLine(PlayerClass card) => new() { type = CurrencyType.Card, extra_data = new(card) };
    }

    public void Step2_1()
    {
        Enter(2, 2, Step3_0);
        SetTouchBlocker(false);
        SetTutorial();
        ChangeStep(4, "Set EndAction ShowReward");
        Reward.SetEndAction(nextStep);
    }

    public void Step3_0()
    {
        Enter(3, 0, Step4_0);
        SetTouchBlocker(false);
        SetTutorial();
        ChangeStep(5, "Show MSG Hadaf As Jazb");
    }

    private void AskForTeamName() => AskForName<TeamNamePopup>(1, "Show Team Name Popup");

    private void AskForName<T>(int step, string title)
        where T : NamePopup
    {
        SetTouchBlocker(false);
        SetTutorial();
        ChangeStep(step, title);
        var popup = UiHandler.GoPopup<T>();
        popup.Init();
        popup.SetEndAction(nextStep);

        // The guide speaks of the form he asks the player to fill, and leaves it and its button in sight.
        var spoken = named;
        Mention(() => [.. spoken(), .. popup.FindAll<Dialog>()]);
    }

    private void Welcome()
    {
        SetTutorial();
        ChangeStep(3, "Show MSG Wellcome");
    }

    private void PointAtJoin(Action step)
    {
        if (Profile.LeagueClass.members.Count > 0)
        {
            Skip_JoinLeague();
            return;
        }

        var card = UiHandler.GetMenu<League>().PreviewLeague;
        SetTutorial(MetaHandler.Instance.TutorialAndGamePlaySettings.HasFakeLeague
            ? JoinToLeagueFake
            : () => Attempt(() => card.OnClickJoinToLeague(Step5_0), step));
        SetMask(card.buttonJoin);
        SetTouchBlocker(false);
        ChangeStep(JoinEvent, JoinTitle);
    }
}

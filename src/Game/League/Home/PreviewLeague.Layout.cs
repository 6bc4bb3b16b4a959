/*
 * Builds the card's node tree once from fields that the other parts of the class later fill and
 * toggle. The invitation row holds the crest, a middle stack and the cups. The middle stack holds
 * two columns in the same place, and SetObj shows one of them at a time. Both faces lie inside one
 * button, so SetActiveContent has only to flip their visibility.
 */
namespace Toranza.Game.Leagues;

public sealed partial class PreviewLeague
{
    private const float PitchWidth = 680;

    private readonly Row contentBeforeJoin = Ui.Row().Fill().Spaced(top: 70);
    private readonly Column BeforClickCollection = Ui.Column().Gapped(22).FillX();
    private readonly Column AfterClickCollection = Ui.Column().Gapped(22).FillX().Hidden();
    private readonly Label txtTitleArgoman = Ui.Display();
    private readonly Label txtCountJoin = Ui.Heading().Centered();
    private readonly ProgressBar seats = Ui.Progress();
    private readonly ClockController clockController = Ui.Clock("LeagueEndsIn");
    private readonly Label txtLastRank = Ui.Strong();
    private readonly Box amar = Ui.Pill().Hidden();
    private readonly ClubLogo crest = new(280);

    protected override Node Build()
    {
        // The label goes inside the pill's own Row, so this needs Ui.Pill() to contain one.
        amar.Find<Row>()!.Add(Ui.Icon(Icons.Medal, 34, Theme.Gold), txtLastRank);
        // The join handler is wrapped in a lambda because a method with optional parameters does
        // not convert to a delegate without any.
        BeforClickCollection.Add(
            Ui.Display("JoinLeagueTitle").FillX(),
            Ui.Paragraph("JoinLeagueText").Centered(),
            amar,
            buttonJoin.OnTap(() => OnClickJoinToLeague()).Spaced(top: 10));
        AfterClickCollection.Add(
            txtTitleArgoman.FillX(), Ui.Paragraph("WaitingForClubs").Centered(), txtCountJoin, seats, clockController);

        contentBeforeJoin.Add(
            Ui.Stack(crest).FillX(),
            Ui.Stack(BeforClickCollection, AfterClickCollection).Wide(PitchWidth),
            Ui.Stack(Cups()).FillX());
        var card = new Button(new Image(Banners.Invitation).Stretched().Fill(), contentBeforeJoin, AfterJoinFace());
        return card.Set(it => it.AnswersHover = false).OnTap(OnClick).Fill();
    }

    /// <summary>The cups beside the invitation, first among the pictures of the home screen, with their heights.</summary>
    public static (Picture Cup, float Height)[] CupsShown { get; } =
        [(Trophies.Cup(1, 3), 210), (Trophies.Cup(2, 2), 230), (Trophies.Cup(3, 1), 330)];

    /// <summary>
    /// Reads exactly the first three entries of CupsShown, so that array must keep at least three.
    /// The tallest comes last to lie over the two that are moved aside.
    /// </summary>
    private static Node Cups() => Ui.Stack(
        Ui.Icon(CupsShown[0].Cup, CupsShown[0].Height).Moved(130, -50),
        Ui.Icon(CupsShown[1].Cup, CupsShown[1].Height).Moved(-130, -40),
        Ui.Icon(CupsShown[2].Cup, CupsShown[2].Height));
}

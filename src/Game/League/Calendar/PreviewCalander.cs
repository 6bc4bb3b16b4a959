/*
 * Shows up to three of the player's fixtures, with the next one in the middle where possible. Init
 * numbers the fixtures, counts the unseen away results for the badge, picks the three and hands
 * each to a Glimpse. A tap goes through OpenFresh and opens the full calendar from its callback.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen's tile with the fixtures around the next one, and an alert for away results not yet seen.</summary>
public sealed class PreviewCalander : View
{
    private const int ShownFixtures = 3;

    private readonly Rows<Glimpse> glimpses = new(Ui.Row().Gapped(12).Fill(), () => new Glimpse());
    private readonly Label noFixtures = Ui.Note("NoFixturesYet");

    public Badge Alert { get; } = new Badge().Hidden();

    public void Init()
    {
        var fixtures = LeagueClass.Current.NumberHomeFirst(LeagueClass.Me);
        CheckShowAlert(fixtures);

        // A league that ran out of time keeps its unplayed fixtures, but none of them is next.
        var next = LeagueClass.Current.active ? fixtures.FindIndex(match => !match.IsPlayed) : -1;
        // Of 10 fixtures with index 4 next, this gives 3, so 3, 4 and 5 are shown. With index 9
        // next, or none, it gives 7, the last three. It may turn negative, for index 0 or a short
        // list, and Skip then skips nothing.
        var first = Math.Min(next < 0 ? fixtures.Count : next - 1, fixtures.Count - ShownFixtures);
        // Stages count from 1 and indexes from 0. When nothing is next, the comparison is with
        // stage 0, which no fixture has.
        glimpses.Show(fixtures.Skip(first).Take(ShownFixtures), (it, match) => it.Show(match, isNext: match.stage == next + 1));
        noFixtures.IsShown = fixtures.Count == 0;
    }

    public void OnClick() => LeagueClass.Current.OpenFresh(() => UiHandler.Instance.ChangeMenu<CalenderUI>());

    protected override Node Build() =>
        Ui.Tile(Ui.Heading("LeagueCalendar"), Icons.CalendarDots, Theme.Gold, Ui.Stack(glimpses.Parent, noFixtures), OnClick)
            .With(Alert);

    private void CheckShowAlert(List<LeagueMatchClass> fixtures)
    {
        // Where also passes each fixture's index, which serves as its calendar position. The whole
        // list is counted, not just the three on show.
        var unseen = fixtures.Where(SeenResults.IsUnseen).Count();
        Alert.IsShown = unseen > 0;
        Alert.Text.Text = unseen.ToString(CultureInfo.InvariantCulture);
    }

    private sealed class Glimpse : View
    {
        private readonly ClubLogo logo = new(80);
        private readonly Label state = Ui.Small().Centered().FillX();

        /// <summary>
        /// Played matches are judged first, so isNext matters only for unplayed ones, and a played
        /// match the player did not win counts as lost.
        /// </summary>
        public void Show(LeagueMatchClass match, bool isNext)
        {
            logo.Show(LeagueClass.Current.GetTeam(match.GetOpp())?.Logo ?? 0);
            (var key, state.Color) = match switch
            {
                { IsPlayed: true } when LeagueClass.IsMine(match.MatchResultState().WinTeam) => ("TableWon", Theme.Good),
                { IsPlayed: true } => ("TableLost", Theme.Bad),
                _ => isNext ? ("NextFixture", Theme.Gold) : ("FixtureNumber", Theme.Muted),
            };
            state.Say(key, match.stage);
        }

        protected override Node Build() => new Box(Surfaces.Well, Ui.Column(logo, state).Gapped(8).FillX()).Fill().Padded(6, 0);
    }
}

/*
 * Lists the opponents whose prize factor is not ignored and loads their profiles in the
 * background. Init fills the rows and restarts LoadOpponents, which asks for one profile at a time
 * and waits for its answer or give-up.
 */
namespace Toranza.Game.Match;

/// <summary>The day's world-game opponents, which load one after another.</summary>
public sealed class WorldGameMenu() : BaseMenu(NameMenu.WorldGame)
{
    private const float LoadDelaySeconds = 3;

    private readonly ClockController controller = Ui.Clock("WorldRenewsIn");
    private readonly Column empty = Ui.EmptyPage("WorldEmpty", Icons.Globe);

    public Rows<WorldItemView> items { get; } = new(Ui.Row().Gapped(20).Fill(), () => new WorldItemView());

    public override void Init()
    {
        controller.Init(ExtensionMethods.GetUnixTimeEndDaily());
        var ignored = MetaHandler.Instance.WorldGameClass.ignoreFactorCollection;
        var offered = ProfileHandler.Instance.Profile.WorldGame.matchCollection.Where(entry => !ignored.Contains(entry.factor));
        items.Show(offered, (row, entry) => row.Init(entry));
        empty.IsShown = items.Count == 0;
        // Ends the loader of an earlier Init, or two would ask for the same rows.
        StopRoutines();
        StartRoutine(LoadOpponents());
    }

    public override void OnProfileChanged()
    {
        // The prize depends on the player's level, which may have changed with the profile.
        foreach (var row in items)
            row.ShowPrize();
    }

    protected override Node Build() => Ui.Page("TitleGameDayWorldGame", Ui.Column(
        Ui.Panel(Ui.Row(
            Ui.Icon(Emblems.Tile(Icons.Globe, Tone.Violet), 96),
            Ui.Lines(Ui.Heading("WorldHeading").FillX(), Ui.Caption("WorldRule").FillX()).FillX(),
            Ui.Pill(controller),
            Ui.Help(TypeInfo.WorldGame)).Gapped(24).FillX()).FillX(),
        Ui.Stack(items.Parent, empty).Fill()).Gapped(Theme.Gap));

    private IEnumerable<Wait> LoadOpponents()
    {
        yield return Wait.Seconds(LoadDelaySeconds);
        // Rows that kept their profile through Init are passed over.
        foreach (var row in items.Where(row => !row.IsLoaded))
        {
            // A new flag for each row, so a late answer to one cannot release the wait for
            // another.
            var isAnswered = false;
            row.RequestFindProfile(() => isAnswered = true);
            yield return Wait.Until(() => isAnswered);
        }
    }
}

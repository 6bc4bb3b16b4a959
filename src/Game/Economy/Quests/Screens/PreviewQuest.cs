/*
 * Counts the claimable quest prizes for the top bar and opens the quest popup on its daily tab.
 * QuestProfile calls Init whenever its records are replaced or merged, so the badge follows the
 * player's progress.
 */
namespace Toranza.Game.Economy;

/// <summary>The top bar's way to the quests. It lights up and counts the prizes that wait there.</summary>
public sealed class PreviewQuest : View
{
    private readonly Badge badge = new Badge().Hidden();

    /// <summary>
    /// Stays hidden until Init has asked the active handler whether quests are on.
    /// </summary>
    public PreviewQuest() => IsShown = false;

    public Label txtCountCanTakePrize => badge.Text;

    public void Init()
    {
        // Sums over every quest type, None included, so a new type is counted without a change
        // here.
        var count = Enum.GetValues<QuestType>().Sum(AlertController.GetCountCompletedQuest);
        // Reaches both the caption and the pill made in Build, so they light up together.
        FindAll<ChangeStateUi>().ForEach(look => look.Init(count != 0));
        badge.IsShown = count != 0;
        txtCountCanTakePrize.Text = count.ToString(CultureInfo.InvariantCulture);
        IsShown = MetaHandler.Instance.ActiveHandler.IsActiveQuest;
    }

    public void OnClick() => UiHandler.Instance.GoPopup<QuestUI>().Init(QuestType.Daily);

    protected override Node Build()
    {
        var caption = new ChangeStateUi(Ui.Small("QuestShortcut")).Colors(Theme.DarkText, Theme.Text);
        var face = new Box(Surfaces.Pill, Ui.Row(caption, Ui.Icon(Emblems.Tile(Icons.ListChecks, Tone.Emerald), 44)).Gapped(6));
        var look = new ChangeStateUi(face.Tall(TopMenu.BarHeight).Padded(14, 0))
            .Styles(Surfaces.Golden with { Radius = Surfaces.Pill.Radius }, Surfaces.Pill);
        return Ui.Tappable(look, OnClick).With(badge);
    }
}

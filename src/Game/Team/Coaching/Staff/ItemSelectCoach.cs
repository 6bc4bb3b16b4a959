/*
 * Shows one coach of the catalogue and offers either to employ him or to make him the active one.
 * Init looks for him among the club's employed coaches, and sets card, buttons, tag and background
 * from that match and from the active coach. The click methods act on what Init stored; they don't
 * alter the row themselves but ask for a refresh of the UI in their callbacks.
 */
namespace Toranza.Game.Team;

/// <summary>One coach of the picker, to be employed or made the active one.</summary>
public sealed class ItemSelectCoach : ActiveHandler
{
    private readonly CoachCard card = new();
    private readonly Label localizeTitle = Ui.Heading().Centered();
    private readonly Label localizeCountSlut = Ui.Strong();
    private readonly Label LocalizeTimeSlut = Ui.Note();
    private readonly TextButton buttonSelect = Ui.Button("Select", icon: Icons.Check);
    private readonly TextButton buttonBuy = Ui.GoodButton(null);
    private readonly Box activeTag = Ui.Tag(Ui.Small("ActiveCoach"), Theme.Accent);
    private readonly Box back = new(Surfaces.Well);
    private CoachDataResponse record = new();
    private bool isActiveCoach;

    private static CoachProfile Staff => ProfileHandler.Instance.Profile.Coache;

    public void Init(CoachDataResponse coach)
    {
        record = coach;
        // Null if the club does not employ this coach. The result decides the card's content, the
        // level used for the durations and which of the two buttons shows.
        var owned = Staff.CoachCollection.Find(employed => employed.CoachId == coach.id);
        card.Init(owned, coach);
        localizeTitle.Say($"AnalyticalPsychoanalysis{coach.type}");
        localizeCountSlut.Say("countTherapyArgoments", coach.slutCount);

        var levels = MetaHandler.Instance.CoachDataClass.Lvldata.syco;
        // A coach who is not employed yet is rated at level 1. For type amt with 50 as the time of
        // the first level, a task of 3600 seconds is listed with 1800.
        string Duration(TaskType task) =>
            levels.GetTaskData(task, coach.type, owned?.Level ?? 1).unixLength.ShortTimeClockEN().Trim();
        LocalizeTimeSlut.Say("TimeSlutCoach", Duration(TaskType.fast), Duration(TaskType.mid), Duration(TaskType.deep));

        // Compares the Id of the employed coach, not the CoachId that matched him to the catalogue
        // above.
        isActiveCoach = owned is not null && owned.Id == Staff.ActiveCoach?.Id;
        (buttonSelect.IsShown, buttonBuy.IsShown) = (owned is not null, owned is null);
        buttonSelect.ShowState(!isActiveCoach);
        activeTag.IsShown = isActiveCoach;
        back.Style = isActiveCoach ? Surfaces.Highlighted : Surfaces.Well;
        buttonBuy.Caption.Say("EmploymentArguments", coach.cost.price.ToCurrency(coach.cost.currency));
    }

    public void OnClick_Select()
    {
        // The select button stays shown on the active coach's row, so a tap there must not ask for
        // a change to the same coach.
        if (isActiveCoach)
            return;

        // A single task is enough to block the change. If there is no active coach, or his task
        // list is empty, the pattern fails and the change goes ahead.
        if (Staff.ActiveCoach is { Tasks.Count: > 0 })
            UiHandler.Instance.MsgBox.Show("Problem", "ChangeCoachHasTask");
        else
            Staff.ChangeActive(card.CoachClass.Id, _ => UiHandler.Instance.Refresher());
    }

    public void OnClick_Buy()
    {
        // The price is checked before Buy is called, with isShowMsg set because the player has
        // just asked for the purchase.
        if (UiHandler.Instance.MenuController.TopMenu.HasPrice(record.cost.GetClass(), isShowMsg: true))
            Staff.Buy(record.id, _ => UiHandler.Instance.Refresher());
    }

    protected override Node Build() => back.With(
        Ui.Column(
            localizeTitle.FillX(),
            card,
            Ui.Row(Ui.Icon(Icons.UsersThree, 36, Theme.Accent), localizeCountSlut),
            LocalizeTimeSlut.Spaced(bottom: Theme.TinyGap),
            buttonSelect.OnTap(OnClick_Select).FillX(),
            buttonBuy.OnTap(OnClick_Buy).FillX()).Gapped(12).FillX(),
        activeTag.At(Anchors.Top, 0, 24).Floating()).Padded(24, 22).Wide(430);
}

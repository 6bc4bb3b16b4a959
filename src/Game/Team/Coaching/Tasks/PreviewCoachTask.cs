/*
 * Fills the tile that opens CoachTaskMenu. IsNewTraning chooses between two looks: a tinted panel
 * with the emblem, or a plain one with the coach's card. The slots, the count of tasks and the
 * team's morale are filled for both. Without an active coach Init stops after the background and
 * the emblem, and the card stays hidden.
 */
namespace Toranza.Game.Team;

/// <summary>
/// The tile that sums up the coach's task slots and the squad's morale. The training tab's badge already counts the
/// tired players, so the tile, which fills most of the tab's page, does not count them again.
/// </summary>
public sealed class PreviewCoachTask : View
{
    private readonly Box background = new(Surfaces.Panel);
    private readonly Image spirit = Ui.Icon(size: 42);
    private readonly Image emblem = Ui.Icon(Emblems.Tile(Icons.Heartbeat, Tone.Emerald), 240).Wide(300);
    private readonly Label localizeSlut = Ui.Strong();
    private readonly Label localizeMorale = Ui.Strong();
    private readonly CoachCard coachCard = new();
    /// <summary>
    /// Preview slots have no tap area of their own, which leaves the whole tile as one target for
    /// OnClick.
    /// </summary>
    private readonly SlutCardCoach[] slots = SlutCardCoach.Create(isPreview: true);

    public void Init()
    {
        var isNewLook = MetaHandler.Instance.ActiveHandler.IsNewTraning;
        var profile = ProfileHandler.Instance.Profile;
        background.Style = isNewLook ? Surfaces.Tinted(Theme.Good) : Surfaces.Panel;
        (emblem.IsShown, coachCard.IsShown) = (isNewLook, false);
        if (profile.Coache.ActiveCoach is not { } coach)
            return;

        var record = MetaHandler.Instance.CoachDataClass.GetCoach(coach);
        // Tasks in progress against the slots that the coach offers, such as 2 and 3. A coach
        // missing from the catalogue counts as having 0 slots.
        localizeSlut.Say("PreviewTitleSlutArgunabs", coach.Tasks.Count, record?.slutCount ?? 0);

        // The average is turned into a Morale, whose look supplies the colour, the name and the
        // icon, so the three agree.
        var look = DataController.Instance.DSOUI.GetMorale((Morale)profile.Team.GetMoraleAverage());
        localizeMorale.Say("PreviewTitleMoraleTeamArguments", look.HexColor, $"Morale_{look.Morale}".GetLocalizedString());
        spirit.Picture = look.SmallIcon;

        SlutCardCoach.Init(slots, coach, isShowCoachOpening: false);
        // CoachCard.Init activates the card that was hidden above, so it must not run for the new
        // look, where the emblem takes that place.
        if (!isNewLook)
            coachCard.Init(coach);
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<CoachTaskMenu>();

    protected override Node Build() => Ui.Tappable(
        background.With(Ui.Column(
            Ui.Header(
                Ui.Title("CoachTaskTitle"),
                Icons.Barbell,
                Theme.Gold,
                Ui.Pill(spirit, localizeMorale),
                Ui.Pill(Ui.Icon(Icons.UsersThree, 36, Theme.Accent), localizeSlut)),
            Ui.Row([coachCard, emblem, .. slots]).Gapped(Theme.Gap).Fill()).Gapped(22).Fill()).Padded(Theme.Gap, 24).Fill(),
        OnClick).Fill();
}

/*
 * Shows the active coach's card, with buttons to level him up or change him, beside his task
 * slots. Init fills the slots, then the card and the price; without an active coach it returns at
 * once and leaves the menu as it was. OnProfileChanged updates just the level-up button, so a
 * different coach or level appears only after Init.
 */
namespace Toranza.Game.Team;

/// <summary>The active coach beside the task slots.</summary>
public sealed class CoachTaskMenu() : BaseMenu(NameMenu.CoachTask)
{
    /// <summary>Holds "False" once the coach tasks have been explained.</summary>
    public const string TutorialKey = "HasTutorialCoachTask";

    private readonly CoachCard coachCard = new();
    private readonly TextButton buttonLevelUp = Ui.MainButton(null, icon: Icons.ArrowFatUp);

    /// <summary>
    /// Not a preview, so each slot has its own text and button and reacts to taps.
    /// </summary>
    public IReadOnlyList<SlutCardCoach> SlutCardCollection { get; } = SlutCardCoach.Create(isPreview: false);

    public override void Init()
    {
        if (ProfileHandler.Instance.Profile.Coache.ActiveCoach is not { } coach)
            return;

        SlutCardCoach.Init(SlutCardCollection, coach, isShowCoachOpening: true);
        SetCoach(coach);

        // Comes last, so the tutorial starts on a menu that is already filled.
        if (TutorialHandler.IsDue(TutorialKey))
            TutorialHandler.Instance.CoachTaskStep200_0();
    }

    public override void OnProfileChanged()
    {
        // Without an active coach the card may still hold an earlier one, who must not decide the
        // button's state. No message is wanted here, as nobody has tapped.
        if (ProfileHandler.Instance.Profile.Coache.ActiveCoach is not null)
            buttonLevelUp.ShowState(coachCard.CanLevelUp(isShowMsg: false));
    }

    protected override Node Build() => Ui.Page(
        Ui.Row(Ui.Title("CoachTaskTitle"), Ui.Help(TypeInfo.CoachSpirit)),
        Ui.Row(
            Ui.Panel(Ui.Column(
                Ui.Header(Ui.Heading("ActiveCoach"), Icons.Megaphone, Theme.Gold),
                coachCard.Zoomed(1.4f),
                Ui.Spacer(),
                buttonLevelUp.OnTap(coachCard.OnLevelUp).FillX(),
                Ui.Button("ChangeCoach", CoachCard.OnSelect, Icons.ArrowsLeftRight).FillX()).Fill()).Wide(480).FillY(),
            Ui.Panel(Ui.Column(
                Ui.Header(Ui.Heading("CoachSlots"), Icons.Heartbeat, Theme.Good),
                Ui.Row(SlutCardCollection).Fill(),
                Ui.Note("CoachTaskHint")).Gapped(22).Fill()).Fill()).Gapped(Theme.Gap));

    private void SetCoach(CoachClass coach)
    {
        // Has to come before ShowState below, because CanLevelUp asks the coach that the card
        // holds.
        coachCard.Init(coach);
        // A level without data shows a price of 0.
        var price = MetaHandler.Instance.CoachDataClass.GetCoachLvlData(coach)?.coin ?? 0;
        buttonLevelUp.Caption.Say("UpgradeArgumans", price.ToAmount());
        buttonLevelUp.ShowState(coachCard.CanLevelUp(isShowMsg: false));
    }
}

using System.Runtime.CompilerServices;

namespace Toranza.Game.Tutorials;

// The main track exchanges the pack's four cards for one, and ends.
public sealed partial class TutorialHandler
{
    private const int CraftSlots = 4;
    private const int FewestCardsToCraft = 15;
    private const int CardsAfterPack = 17;
    private const int CraftRewardEvent = 26;
    private const int EndEvent = 27;
    private const string CraftRewardTitle = "Close Reward";

    private static CraftingMenu Crafting => CraftingMenu.Instance;

    private static WindowSelectCardPopup Picker => UiHandler.GetPopup<WindowSelectCardPopup>();

    public void Step8_0()
    {
        var cards = Profile.Team.PlayerCollection.Count;
        if (cards < FewestCardsToCraft || !CanCraftBronze())
        {
            ReportSkipped(10, "OnClick Craft)", "0:Crafte", "0:Request", "0:Response", "0:Init ShowReward", "0:Crafte OK))");
            ReportSkipped(11, CraftRewardTitle);
            EndedTutorial();
            return;
        }

        if (cards != CardsAfterPack)
            SendStepError(FormattableString.Invariant($"Bug Crafte CountCard => {cards}]"));
        Enter(8, 0, Step8_1);
        PointAtTab(NameMenu.Shop, NameMenu.PlayerExchange);
        ChangeStep(10);
    }

    public void Step8_1()
    {
        Enter(8, 1, Step8_2);
        SetTouchBlocker(true);
        var bronze = UiHandler.GetMenu<PlayerExchangeMenu>().GetCard(0);
        SetTutorial(bronze.OnClick);
        SetMask(bronze);
        ChangeStep(11);
    }

    public void Step8_2()
    {
        Enter(8, 2, Step9_0);
        // His words count the cards that the places take, so they stay in sight beside the rules.
        Mention(() => Crafting.Offering);
        SetTutorial();
        SetMask(Crafting.parentRules);
        ChangeStep(12, "Show Rules Crafte");
    }

    public void Step9_0() => PointAtSlot(0, 13, Step9_1);

    public void Step9_1() => PointAtBestCard(14, Step9_2);

    public void Step9_2() => PointAtSelect(15, Step9_3);

    public void Step9_3() => PointAtSlot(1, 16, Step9_4);

    public void Step9_4() => PointAtBestCard(17, Step9_5);

    public void Step9_5() => PointAtSelect(18, Step9_6);

    public void Step9_6() => PointAtSlot(2, 19, Step9_7);

    public void Step9_7() => PointAtBestCard(20, Step9_8);

    public void Step9_8() => PointAtSelect(21, Step9_9);

    public void Step9_9() => PointAtSlot(3, 22, Step9_10);

    public void Step9_10() => PointAtBestCard(23, Step9_11);

    public void Step9_11() => PointAtSelect(24, Step10_0);

    public void Step10_0()
    {
        Enter(10, 0, next: null);
        // His words tell of the rules, now met, which the cards laid down and the card they make stand over.
        Mention(() => [.. Crafting.Offering, Crafting.Result]);
        (Reward.NumberStep, Reward.sendEventForTutorial) = (CraftRewardEvent, true);
        SetTutorial(() => Attempt(Crafting.OnClick_Crafte, Step10_0));
        SetMask(Crafting.btnCraft);
        ChangeStep(25, "OnClick Craft");
    }

    /// <summary>Called by the crafting screen once the card is made.</summary>
    public void Step10_1()
    {
        Enter(10, 1, EndedTutorial);
        Mention(() => Reward.Cards);
        SetTouchBlocker(false);
        SetTutorial();
        ChangeStep(CraftRewardEvent, CraftRewardTitle);
        AwaitReward();
    }

    public void EndedTutorial()
    {
        Enter(11, 0, next: null);
        SetTutorial(() =>
        {
            ChangeStep(EndEvent, "End Tutorial");
            Attempt(() => Profile.RequestEndTutorial(OnEnded), EndedTutorial);
        });
    }

    /// <summary>Whether the cards that the steps will point at, the best reserves, meet the first rule.</summary>
    private static bool CanCraftBronze()
    {
        var best = new CraftSelection(CraftSlots);
        var reserves = Profile.Team.GetReserves().OrderByDescending(card => card.Rate);
        reserves.Take(CraftSlots).ToList().CopyTo(best.SelectedPlayerClassCollection!);
        return MetaHandler.Instance.CraftingClass.itemCraftingClasseCollection is [{ Count: CraftSlots } rule, ..]
            && best.CanCrafte(rule);
    }

    private static CardCharecters GetCardCharecters() =>
        Picker.GetFirstCard() ?? throw new InvalidOperationException("The picker offers no card.");

    private void PointAtSlot(int index, int step, Action next, [CallerMemberName] string name = "")
    {
        EnterFilling(step, next, name);
        var slot = Crafting.GetParentCard(index);
        SetMask(slot, () => slot.OnClick(isIgnoreTeam: true));
    }

    private void PointAtBestCard(int step, Action next, [CallerMemberName] string name = "")
    {
        EnterFilling(step, next, name);

        // A long list opens at the weakest cards that would do, and makes its cells only once it has been laid out.
        Picker.dynamicGridScroller.JumpTo(0);
        SpecialHandler.Instance.ToNextFrame(() => SetMask(GetCardCharecters(), GetCardCharecters().OnClick));
    }

    private void PointAtSelect(int step, Action next, [CallerMemberName] string name = "")
    {
        EnterFilling(step, next, name);
        SetMask(Picker.selectCard, Picker.OnClick);
    }

    private void EnterFilling(int step, Action next, string name)
    {
        Enter(9, 0, next, name);

        // His words tell of the empty places and of the picker's button, and the rules change with every card laid down.
        Mention(() => Picker.IsShownInTree ? [Picker.selectCard, Picker.infoCard] : Crafting.Offering);
        SetTutorial();
        ChangeStep(step);
    }

    private void OnEnded(List<ChangeSpirit> morale)
    {
        Profile.Team.ChangeTeamSpirit(morale);
        ChangeStep(EndEvent, "End Tutorial OK");
        if (MetaHandler.Instance.TutorialController.IsShowSeasonRule)
            UiHandler.GoPopup<StartSeasonPopup>();
    }
}

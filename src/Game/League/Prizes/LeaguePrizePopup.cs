/*
 * Shows the prize table of the tier chosen in the picker, next to the player's level. SetDefult
 * fills the picker and selects the player's tier; a changed selection or a refresh runs Init,
 * which reads the selection and the level anew.
 */
namespace Toranza.Game.Leagues;

/// <summary>What each rank of a chosen tier wins at the player's level.</summary>
public sealed class LeaguePrizePopup : BasePopup
{
    private const int Tiers = 3;

    private readonly Picker dropdown = Ui.DropDown();
    private readonly LeaguePrizeContentHandler LeaguePrizeContentHandler = new();
    private readonly Image numberLvl = Ui.Icon(size: 72);
    private readonly Label txtCurrentLvl = Ui.Caption();

    public LeaguePrizePopup() => dropdown.Changed += _ => Init();

    public void Init()
    {
        var level = ProfileHandler.Instance.Profile.TopLvl;
        // The picker counts from 0 and tiers from 1, so index 2 shows tier 3.
        LeaguePrizeContentHandler.Init(tier: dropdown.SelectedIndex + 1);
        numberLvl.Picture = MetaHandler.Instance.CreditClass.GetLogoLvl(level);
        txtCurrentLvl.Say("PrizesAtLevel", level);
    }

    /// <summary>Opens on the player's own tier.</summary>
    public override void SetDefult()
    {
        base.SetDefult();
        dropdown.Options = [.. Enumerable.Range(1, Tiers).Select(tier => $"LeagueName{tier}".GetLocalizedString())];
        // The reverse of the step in Init: tier 2 selects index 1. The options come first, so that
        // the index has an entry to point at.
        dropdown.SelectedIndex = LeagueClass.Current.type - 1;
    }

    public override void Refresh(bool onBack) => Init();

    protected override Node Build() => Ui.Dialog(
        "LeaguePrizesTitle",
        Ui.Row(dropdown, txtCurrentLvl.Aligned(TextAlign.Left).FillX(), numberLvl).FillX(),
        LeaguePrizeContentHandler).Sized(1400, 950);
}

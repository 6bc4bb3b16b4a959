/*
 * Shows the logo of a club's level, a bar towards the next level and the gems it brings. Init
 * finds the level from the profile's credit and the next one from that level, then sets the bar
 * and the prize, with a form of its own for the highest level.
 */
namespace Toranza.Game.Account;

/// <summary>A club's level, its way to the next and the prize that waits there.</summary>
public sealed class ItemCurrentLevelAndPrizeProfile : View
{
    private readonly Image imgLvl = Ui.Icon(size: 132);
    private readonly Amount countNextPrize = Ui.Amount();
    private readonly Row nextPrize = Ui.Row();

    public ProgresController ProgresController { get; } = new(barHeight: 32);

    public void Init(ProfileClass profile)
    {
        var levels = MetaHandler.Instance.CreditClass;
        var current = levels.GetCurrentLvl((int)profile.Credit);
        var next = levels.GetNextLvl(current.Lvl);
        imgLvl.Picture = levels.GetLogoLvl(current.Lvl);
        // At the highest level there is no next, so the level's own credit serves as the bar's
        // goal.
        ProgresController.Init((next ?? current).ShowCredit, profile.ShowCredit);
        ProgresController.SetLogo(next is null ? null : levels.GetLogoLvl(next.Lvl));
        nextPrize.IsShown = next is not null;
        // The prize keeps its old number here, which does not show because its row was just
        // hidden.
        if (next is null)
            ProgresController.SetEnd("حداکثر");
        else
            countNextPrize.Show(CurrencyType.Gem, next.Earn?.Gem ?? 0);
    }

    protected override Node Build() => Ui.Well(Ui.Column(
        Ui.Header(Ui.Heading("ProfileLevel"), Icons.ChartLineUp, Theme.Good, Ui.Help(TypeInfo.CreditTeam)),
        Ui.Column(imgLvl, ProgresController, nextPrize.With(Ui.Caption("ProfileNextPrize"), countNextPrize))
            .Gapped(Theme.TinyGap).Centered().Fill()).Gapped(0).Fill()).Fill();
}

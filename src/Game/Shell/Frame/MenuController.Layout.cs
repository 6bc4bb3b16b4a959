/*
 * Assembles the frame: the pages come first in the stack, and the profile card, side strip, back
 * button and top bar follow over them. The strip holds the tabs, whose first button is the one
 * that Init clicks to open the default page.
 */
namespace Toranza.Game.Shell;

public sealed partial class MenuController
{
    // The strip overshoots as it slides in, so it reaches this far beyond the canvas's left edge.
    private const float SideMenuOverhang = 30;

    private readonly ScrollMenuController contentMenu = new(sideTabs);
    private readonly Box sideMenu = new(new BoxStyle(Theme.Well) { EdgeColor = Theme.Edge, EdgeWidth = 2 });

    /// <summary>
    /// Runs in the reverse order of ScrollMenuController.PageOrder, where page 0 is lowest, so that
    /// tabs and pages agree on what is above what. The first entry is also the default tab.
    /// </summary>
    private readonly List<ButtonSideMenu> buttonSideMenu =
    [
        new(NameMenu.League, "SideLeague", Icons.Trophy),
        new(NameMenu.Main, "SidePlay", Icons.Volleyball, Alert.FullEnergy),
        new(NameMenu.MyTeam, "SideMyTeam", Icons.UsersThree, Alert.HasNot3TopPleyarInTeam | Alert.HasNotTopPlayerInTeam),
        new(NameMenu.Training, "SideTraining", Icons.Barbell, Alert.CountLowSpirit),
        new(NameMenu.LeaderBord, "SideLeaderBoard", Icons.Ranking),
        new(NameMenu.PlayerExchange, "SideExchange", Icons.ArrowsClockwise, Alert.CanCrafte),
        new(NameMenu.Shop, "SideShop", Icons.Storefront, Alert.HasOffer),
    ];

    /// <summary>
    /// Built on first use, since a field initializer can't refer to buttonSideMenu, and then kept.
    /// </summary>
    private TabHandler tabs =>
        field ??= new TabHandler(Ui.Column(buttonSideMenu).Gapped(10).Fill()) { DefultButton = buttonSideMenu[0] };

    protected override Node Build()
    {
        // Hidden until Active(true), which Init calls only when it opens the default tab.
        IsShown = false;
        sideMenu.With(tabs).Wide(SideMenuTravel).FillY().Blocking().At(Anchors.Left)
            .Spaced(left: -SideMenuOverhang, top: -4, bottom: -4)
            .Padded(new Insets(SideMenuOverhang + 14, 32, 16, 32));
        return Ui.Stack(
            contentMenu,
            PreviewProfile.At(Anchors.TopLeft).Spaced(left: Theme.SideMenuWidth + Theme.Gap, top: 14),
            sideMenu,
            Back.OnTap(OnClickBack).At(Anchors.TopLeft).Spaced(left: Theme.PageMargin, top: 20).Hidden(),
            TopMenu.At(Anchors.TopRight).Spaced(top: 24, right: Theme.PageMargin)).Fill();
    }
}

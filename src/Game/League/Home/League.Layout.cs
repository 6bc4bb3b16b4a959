namespace Toranza.Game.Leagues;

public sealed partial class League
{
    private const float TileHeight = 286;

    private readonly Label txtTitleInLeagueArgoman = Ui.Title();
    private readonly Image tierShield = Ui.Icon(size: 72);

    protected override Node Build() => Ui.TabPage(Ui.Column(
        Ui.Stack(PreviewLeague.Fill(), PrevewLeagueNextPlayer.Fill().Hidden(), Header()).Fill(),
        Tiles()).Gapped(Theme.Gap));

    // The far left is kept free for the clock of whichever face is showing.
    private Row Header() => Ui.Row(
        tierShield,
        txtTitleInLeagueArgoman,
        Ui.Help(TypeInfo.RuleLeague),
        new PreviewShowPrize().Spaced(right: Theme.SmallGap),
        Ui.Button("LeagueChat", OpenChat, Icons.ChatCircleDots).Compact())
        // WIRE(PreviewSeason): the season icon ends this row.
        .Tall(72).At(Anchors.TopRight, -Theme.Gap, -20);

    // WIRE(PreviewBestCoach): the best-coach tile ends this row.
    private Row Tiles() => Ui.Row(PreviewLeaderBordLeague, PreviewCalander, PreviewResultMatchLeague)
        .Gapped(Theme.Gap).FillX().Tall(TileHeight);
}

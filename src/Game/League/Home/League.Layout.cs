/*
 * Lays out the home screen with both faces of the league in one space under a shared header, and
 * the tiles below; the header node is made once, because NoticeKeepsClear hands out the same one.
 */
namespace Toranza.Game.Leagues;

public sealed partial class League
{
    private const float TileHeight = 286;

    private readonly Label txtTitleInLeagueArgoman = Ui.Title();
    private readonly Image tierShield = Ui.Icon(size: 72);

    /// <summary>
    /// The running league's face starts hidden, until InitContent chooses between the two.
    /// </summary>
    protected override Node Build() => Ui.TabPage(Ui.Column(
        Ui.Stack(PreviewLeague.Fill(), PrevewLeagueNextPlayer.Fill().Hidden(), Header).Fill(),
        Tiles()).Gapped(Theme.Gap));

    // The far left is kept free for the clock of whichever face is showing.
    private Row Header => field ??= Ui.Row(
        tierShield,
        txtTitleInLeagueArgoman,
        Ui.Help(TypeInfo.RuleLeague),
        new PreviewShowPrize().Spaced(right: Theme.SmallGap),
        Ui.Button("LeagueChat", OpenChat, Icons.ChatCircleDots).Compact(),
        PreviewIconSeason)
        .Tall(72).At(Anchors.TopRight, -Theme.Gap, -20);

    private Row Tiles() =>
        Ui.Row(PreviewLeaderBordLeague, PreviewCalander.FillX(1.15f), PreviewResultMatchLeague, PreviewBestCoach)
            .Gapped(Theme.Gap).FillX().Tall(TileHeight);
}

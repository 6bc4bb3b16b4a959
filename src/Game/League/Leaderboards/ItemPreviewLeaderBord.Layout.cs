/*
 * Lays out the preview in one of two shapes. Build picks a wide banner when a clock was supplied
 * and an upright card otherwise, and both carry the same rank plate. The labels, crest and clock
 * placed here get their values later from Init. Tapping anywhere on either shape runs OnClick.
 */
namespace Toranza.Game.Leagues;

public sealed partial class ItemPreviewLeaderBord
{
    /// <summary>
    /// Shows dashes until SetRank has a rank to put in.
    /// </summary>
    private readonly Label rank = Ui.Display().Bound(ExtensionMethods.UiTable, RankKey, "---").Colored(Theme.Gold);
    private readonly Label seasonName = Ui.Display();
    private readonly Label txt_TitleClock = Ui.Caption().Colored(Theme.Text);
    private readonly ClubLogo crest = new(250);

    /// <summary>The player's rank on the board, and the way to it.</summary>
    public Box Plate => field ??= RankPlate();

    protected override Node Build()
    {
        // The shape is chosen here once, so the clock must be set in the object initializer,
        // before the node is built.
        var look = BoardLook.Of(TypeLeaderBord);
        return Ui.Tappable(clockController is null ? Upright(look) : Banner(look), OnClick).Fill();
    }

    private Node Upright(BoardLook look) => Ui.Stack(
        new Image(Backdrops.Tile(look.Tone)).Stretched().Fill(),
        Ui.Column(
            Ui.Title($"BoardTitle{TypeLeaderBord}").Centered().FillX(),
            Ui.Stack(Art(look)).Fill(),
            Ui.Note($"BoardAbout{TypeLeaderBord}").Colored(Theme.Text).Spaced(bottom: 10),
            Plate.FillX()).Gapped(Theme.TinyGap).Fill().Padded(Theme.Gap, Theme.Gap)).Fill();

    private Node Banner(BoardLook look) => Ui.Stack(
        new Box(Surfaces.Tinted(look.Tone.Dark), new Image(Backdrops.Banner(look.Tone)).Stretched().Fill().Faded(0.45f)).Fill(),
        Ui.Row(
            Ui.Icon(look.Emblem, 180),
            Ui.Lines(
                Ui.Row(seasonName, Ui.Pill(txt_TitleClock, clockController), Ui.Help(TypeInfo.RuleSeason)).Gapped(24),
                Ui.Paragraph($"BoardAbout{TypeLeaderBord}")).AlignRight().FillX(),
            Plate.Wide(480)).Gapped(Theme.Gap).Fill().Padded(Theme.Gap, 0)).Fill();

    /// <summary>
    /// The first arm ignores the board: any preview given an ovr shows the crest and the power.
    /// Moving it down would let the champion arm win over it.
    /// </summary>
    private Node Art(BoardLook look) => TypeLeaderBord switch
    {
        _ when ovr is not null => Ui.Row(crest, ovr).Gapped(0),
        LeaderBordType.ChampionLeaderBoard => Ui.Stack(
            Ui.Icon(Trophies.Cup(1, 3), 170).Moved(140, -45),
            Ui.Icon(Trophies.Cup(2, 2), 185).Moved(-140, -38),
            Ui.Icon(look.Emblem, 270)),
        _ => Ui.Icon(look.Emblem, 330),
    };

    private Box RankPlate() =>
        Ui.Well(Ui.Row(Ui.Heading("YourRank").FillX(), rank, Ui.Icon(Icons.CaretLeft, 40, Theme.Muted)).Fill())
            .Padded(24, 0).Tall(124);
}

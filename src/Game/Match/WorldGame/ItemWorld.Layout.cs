/*
 * Builds the visual parts of an opponent's row, which the rest of the class fills and switches.
 * Subclasses compose the row from Frame and Club, while Arrange is handed to ItemTeamOVR to lay
 * out the club itself. The play button, win and loss share one place in Frame, and ShowState
 * decides which of them is seen.
 */
namespace Toranza.Game.Match;

public abstract partial class ItemWorld
{
    private const float FaceSize = 250;

    private readonly Node Logo = Ui.Stack();
    private readonly Node Over = Ui.Stack();
    private readonly Label prize = Ui.LargeNumber().Colored(Theme.Gold);
    private readonly Label txtDificulity = Ui.Text(Typography.Strong with { Size = Typography.Caption.Size });
    private readonly Box alertDificulity;
    private readonly ItemTeamOVR ItemTeamOVR;
    private readonly Box win = Result("WorldWon", Icons.Trophy, Theme.Good);
    private readonly Box loss = Result("WorldLost", Icons.XCircle, Theme.Bad);

    protected ItemWorld()
    {
        // Made before ItemTeamOVR, so that Arrange finds the tag however early it is called.
        alertDificulity = Ui.Tag(txtDificulity, Theme.Muted);
        ItemTeamOVR = new(Arrange) { imgIconTeam = new(FaceSize), txtNameTeam = Ui.Name(), IgnoresPointer = true };
    }

    public TextButton BtnPlayMatch { get; } = Ui.Button("WorldPlay", icon: Icons.Play).FillX();

    /// <summary>The row's panel, with the prize and the state beneath <paramref name="top"/>.</summary>
    protected Node Frame(Node top) => ItemTeamOVR.Back.Fill().Padded(24, 24).With(Ui.Column(
        top.Fill(),
        Ui.Well(Ui.Lines(Ui.Caption("WorldPrize"), prize)).FillX(),
        Ui.Stack(BtnPlayMatch.OnTap(OnCLick_PlayMatch), win, loss).FillX().Tall(Theme.ControlHeight)).Gapped(20).Fill());

    protected Node Club() => Ui.Tappable(ItemTeamOVR, OnClick_ShowPorfile).FillX();

    private static Box Result(string key, Picture icon, SKColor color) =>
        new Box(Surfaces.Rimmed(color), Ui.Row(Ui.Icon(icon, 42, color), Ui.Heading(key).Colored(color))).Fill();

    /// <summary>
    /// Logo and Over lie on each other in one square, so that TakeTurns can swap them by scale
    /// without moving the layout.
    /// </summary>
    private Column Arrange(ItemTeamOVR club) => Ui.Column(
        Ui.Stack(Logo.With(club.imgIconTeam), Over.With(club.ItemOvrPower.Zoomed(1.45f))).Sized(FaceSize),
        Ui.Lines(club.txtNameTeam.Centered().FillX(), club.txtCoachName.Centered().FillX()).FillX(),
        alertDificulity).Gapped(20).FillX();
}

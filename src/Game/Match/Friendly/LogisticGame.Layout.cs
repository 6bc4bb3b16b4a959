/*
 * Holds the pieces of the friendly-match panel and stacks them as a header, the opponent's area,
 * and a foot with the energy and the play button. The pieces are fields because the other methods
 * fill them later: ShowOpponent the cards, ShowEnergy the bar, count and clock. The panel starts
 * out as Loading(true) would leave it, with the search mark shown, the content hidden and the
 * button disabled.
 */
namespace Toranza.Game.Match;

public sealed partial class LogisticGame
{
    /// <summary>
    /// Leaves the pointer to the button that Build wraps around it, which opens the opponent's
    /// profile.
    /// </summary>
    private readonly ItemTeamOVR currentTeam = new() { imgIconTeam = new(190), IgnoresPointer = true };
    /// <summary>
    /// ShowOpponent asks for six cards when the team has at least seven players, and otherwise
    /// shows none.
    /// </summary>
    private readonly Rows<CardCharecters> tmpCardCharecterCollection =
        new(Ui.Row().Gapped(10), () => new CardCharecters().Zoomed(0.84f));
    private readonly Label txtCountEnergy = Ui.LargeNumber();
    private readonly ProgresController progresEnergy = new(ProgresType.NodeType, barHeight: 22);
    /// <summary>
    /// With a rate of zero, sparks come only as a burst when Init or Refresh calls Play.
    /// </summary>
    private readonly Particles particleEnergy = new(new ParticleStyle(Lights.Spark)
    {
        Rate = 0,
        Burst = 10,
        Size = 30,
        Speed = 70,
        Colors = [Theme.Accent, Theme.Text],
    });

    private readonly ClockController clockController = Ui.Clock("NextEnergyIn");
    private readonly Node loading = new SearchMark("FindingOpponent", 220);
    private readonly Column content = Ui.Column().Centered().Gapped(24).Fill().Hidden();

    private readonly Node help = Ui.Help(TypeInfo.FriendlyMatch);
    private readonly Label title = Ui.Title("TitleGameDayFriendly");

    /// <summary>What is read and tapped at the top of the panel: its heading, the help and the opponent's card.</summary>
    public IEnumerable<Node> TopTaps => [title, help, currentTeam];

    // There is nothing to play until an opponent has been found.
    public TextButton PlayButton { get; } = Ui.MainButton("PlayFriendly", icon: Icons.Play).Large().Set(button => button.IsEnabled = false);

    /// <summary>
    /// The search mark and the content share one place, so Loading must show one and hide the
    /// other.
    /// </summary>
    protected override Node Build() => new Box(
        Surfaces.Panel,
        Ui.Column(
            Ui.Header(title, Icons.Handshake, null, help),
            Ui.Stack(loading, content.With(Ui.Tappable(currentTeam, OnClick_ShowProfile).FillX(), BestPlayers())).Fill(),
            Ui.Row(Energy(), PlayButton.OnTap(OnClick)).Gapped(Theme.Gap).FillX()).Fill()).Fill().Padded(Theme.Gap, Theme.Gap);

    private Column BestPlayers() => Ui.Column(Ui.Strong("FriendlyBestCards").FillX(), tmpCardCharecterCollection.Parent).FillX();

    private Box Energy() => Ui.Well(Ui.Row(
        Ui.Stack(Ui.Icon(Currencies.Energy, 76), particleEnergy.Sized(60)),
        txtCountEnergy,
        Ui.Column(progresEnergy, clockController).Gapped(Theme.TinyGap).FillX()).FillX()).FillX().Tall(110);
}

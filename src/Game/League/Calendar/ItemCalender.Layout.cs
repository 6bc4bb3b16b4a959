/*
 * Holds the parts of a fixture's cell and the way they are nested; Init in the other half of the
 * class fills them. The cell has two bodies stacked in the same place, one for a result and one
 * for a match to come, and Init shows exactly one of them.
 */
namespace Toranza.Game.Leagues;

public sealed partial class ItemCalender
{
    /// <summary>
    /// Fixed, so that played and coming fixtures line up in the grid whichever body they show.
    /// </summary>
    private const float CellHeight = 342.5f;

    private readonly Box border = new(Surfaces.Panel);
    private readonly Label txtIndexGame = Ui.Strong();
    private readonly Label txtTitleState = Ui.Caption();
    private readonly Image iconState = Ui.Icon(size: 28, color: Theme.Muted);
    private readonly ClubLogo LogoTeam = new(104);
    private readonly Label txtNameTeam = Ui.Name().FillX();
    private readonly Label txtNamePlayer = Ui.Name(Typography.Caption).FillX();
    private readonly Label txtEndedTitleStatusGame = Ui.Heading();
    private readonly Label txtEndedStatusPoint = Ui.LargeNumber();
    private readonly Label txtComing = Ui.Strong();
    private readonly Column parentEndGame = Ui.Lines().FillX();
    private readonly Box parentNotStart = Ui.Well().Fill();
    private readonly Rows<ItemSetDetailResultMatch> setRows = new(Ui.Row().Gapped(4).Centered().FillX(), () => new());

    public ButtonAnim btn_ShowMatch { get; } = Ui.IconButton(Icons.Play, null, 56);

    public ButtonAnim btn_ShowDetail { get; } = Ui.IconButton(Icons.ChartBar, null, 56);

    /// <summary>
    /// The text never changes; Init only shows or hides the badge.
    /// </summary>
    public Badge alert { get; } = new Badge().Set(badge => badge.Text.Text = "!");

    protected override Node Build()
    {
        var outcome = Ui.Row(
            txtEndedTitleStatusGame,
            txtEndedStatusPoint,
            Ui.Spacer(),
            btn_ShowDetail.OnTap(OnClick_ShowDetail),
            btn_ShowMatch.OnTap(OnClick_WatchMatch));
        // The bodies are fields because Init switches them, but they are filled here, where the
        // taps can be bound to methods of the instance.
        parentEndGame.Add(outcome.Gapped(12).FillX().Tall(80), setRows.Parent);
        parentNotStart.Add(Ui.Row(Ui.Icon(Icons.Volleyball, 40, Theme.Edge), txtComing));

        var club = Ui.Row(LogoTeam, Ui.Lines(txtNameTeam, txtNamePlayer).FillX()).FillX();
        var content = Ui.Column(
            Ui.Row(txtIndexGame.FillX(), iconState, txtTitleState).Gapped(8).FillX(),
            Ui.Tappable(club, OnClick_GetOtherProfile),
            Ui.Stack(parentEndGame, parentNotStart).Fill());
        // The badge is added next to the padded content, not within it, so the padding does not
        // push it inwards.
        return border.With(content.Gapped(10).Fill().Padded(20, 18), alert).FillX().Tall(CellHeight);
    }
}

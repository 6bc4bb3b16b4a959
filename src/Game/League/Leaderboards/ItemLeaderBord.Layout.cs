/*
 * Declares the cells of a leaderboard row and arranges them inside one button that opens the
 * club's profile. Init in the other part fills these fields and toggles some of them by board and
 * rank. The public widths are shared with the table heading in BoardPopup, which keeps the columns
 * aligned.
 */
namespace Toranza.Game.Leagues;

public sealed partial class ItemLeaderBord
{
    public const float RowHeight = 88;
    public const float RankWidth = 84;
    public const float CoachWidth = 230;
    public const float PrizeWidth = 84;
    public const float ScoreWidth = 190;

    private static readonly BoxStyle OwnStyle = Surfaces.Rimmed(Theme.OwnBoardRow) with { Color = Theme.OwnBoardRow.Faded(0.3f) };

    /// <summary>What the first four coaches of the week win, and then all the others.</summary>
    private static readonly Picture[] prizeCollection =
    [
        PackArt.Of(PackType.LeaderbordCoachGold),
        PackArt.Of(PackType.LeaderbordCoachSilver),
        PackArt.Of(PackType.LeaderbordCoachBronze),
        Piles.Of(Currencies.Gem, 3),
        Piles.Of(Currencies.Coin, 2),
    ];

    /// <summary>
    /// Init replaces this style only when CanRunAnim is true, so a row created without animation
    /// keeps the highlight given here.
    /// </summary>
    private readonly Box back = new(Surfaces.Highlighted with { Color = Theme.OwnRow });
    private readonly Label txtRank = Ui.Text(Typography.Title).Centered().FillX();
    private readonly Image imgRank = Ui.Icon(size: 74);
    private readonly ClubLogo imgLogoTeam = new(68);
    private readonly Label txtNameTeam = Ui.Name().FillX();
    private readonly Label txtNameManager = Ui.Name(Typography.Caption).Wide(CoachWidth);
    private readonly Node objTitlePrize = Ui.Stack().Wide(PrizeWidth);
    private readonly Image prize = Ui.Icon(size: 74);
    private readonly Box imgBackRate = new(Surfaces.Raised);
    private readonly Image scoreIcon = Ui.Icon();

    public Label txtScore { get; } = Ui.Number().FillX();

    /// <summary>
    /// Hidden until SetMedalSeason is called; Init doesn't touch it.
    /// </summary>
    public Image medal { get; } = Ui.Icon(size: 70).Hidden();

    protected override Node Build()
    {
        // The rank's label and picture share one cell, and ShowRank shows at most one of them.
        var cells = Ui.Row(
            Ui.Stack(txtRank, imgRank).Wide(RankWidth),
            imgLogoTeam,
            txtNameTeam,
            medal,
            txtNameManager,
            objTitlePrize.With(prize),
            imgBackRate.With(Ui.Row(txtScore, scoreIcon).Gapped(Theme.TinyGap).Fill()).Sized(ScoreWidth, 60).Padded(16, 0));
        return new Button(back.With(cells.Fill()).Fill().Padded(24, 0)).OnTap(OnClick_GetOtherProfile).FillX().Tall(RowHeight);
    }
}

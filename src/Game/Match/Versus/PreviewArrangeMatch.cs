namespace Toranza.Game.Match;

/// <summary>The two line-ups side by side.</summary>
public sealed class PreviewArrangeMatch : View
{
    private const float SideWidth = 930;

    // Where a half court's cards stand, their badges and shadows with them, and the court's near line below them. Only this
    // much of each court is shown, so that its cards come out about as large as on the line-up screen.
    private const float CardsWidth = 980;
    private const float CardsTop = 330;
    private const float CardsBottom = -440;
    private const float CourtZoom = SideWidth / CardsWidth;

    private readonly ItemTeamOVR LeftItemTeamOVR = new() { isRight = false };
    private readonly ItemTeamOVR RightItemTeamOVR = new();
    private readonly ItemCurrentCompositionTeam LeftArrange = new();
    private readonly ItemCurrentCompositionTeam RightArrange = new();

    // A card or a profile would lead away from a match that is already charged.
    public PreviewArrangeMatch() => IgnoresPointer = true;

    public void Init(TeamClass left, TeamClass right, bool isHome)
    {
        RightItemTeamOVR.Init(right);
        LeftItemTeamOVR.Init(left);
        LeftArrange.Init(left, isOther: !isHome);
        RightArrange.Init(right, isOther: isHome);
        var kind = UiHandler.Instance.GetPrematchMenu(isShow: false).currentTypeGamePlay;
        if (kind == TypeGamePlay.League && MetaHandler.Instance.LeagueConfigClass.IsShowMorale)
        {
            LeftArrange.ShowMorale();
            RightArrange.ShowMorale();
        }
    }

    protected override Node Build() => Ui.Row(Side(RightItemTeamOVR, RightArrange), Side(LeftItemTeamOVR, LeftArrange))
        .Gapped(20).Spaced(bottom: 130);

    private static Column Side(ItemTeamOVR club, Node court) => Ui.Column(club, Cards(court)).Wide(SideWidth);

    private static Node Cards(Node court) => Ui.Stack(court.Moved(0, -(CardsTop + CardsBottom) / 2))
        .Sized(CardsWidth, CardsTop - CardsBottom).Clipped(radius: 28).Zoomed(CourtZoom);
}

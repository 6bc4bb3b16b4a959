namespace Toranza.Game.Match;

/// <summary>The two line-ups side by side.</summary>
public sealed class PreviewArrangeMatch : View
{
    private const float CourtZoom = 0.76f;
    private const float SideWidth = 900;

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
        .Gapped(40).Spaced(bottom: 130);

    private static Column Side(ItemTeamOVR club, Node court) => Ui.Column(club, court.Zoomed(CourtZoom)).Wide(SideWidth);
}

/*
 * Shows a club's full line-up in a dialog, with the bench's rating and power beside it; the caller
 * opens the popup and then passes the team to Init.
 */
namespace Toranza.Game.Team;

/// <summary>A club's whole line-up with its bench, to look at only, even when it is the player's own.</summary>
public sealed class ShowDetailTeamPopup : BasePopup
{
    /// <summary>
    /// Marked as another club's for each team, which keeps the player's own line-up view-only here.
    /// </summary>
    private readonly MyCompositionInComposition lineUp = new(isOther: true);
    private readonly TmpItemOVR OvrRateBenche = new();
    private readonly TmpItemOVR OvrPowerBench = new();
    private TeamClass? teamClass;

    public void Init(TeamClass team)
    {
        teamClass = team;
        lineUp.Active();
        lineUp.Init(team, true);
        OvrRateBenche.Init(team.RateBenche, TmpOvrType.OvrBench);
        OvrPowerBench.Init(team.PowerBench, TmpOvrType.PowerBench);
    }

    /// <summary>
    /// Redraws from the team kept by Init, and does nothing if no team was given yet.
    /// </summary>
    public override void Refresh(bool onBack)
    {
        if (teamClass is not null)
            Init(teamClass);
    }

    protected override Node Build() => Ui.Dialog(
        "ShowFullTeam",
        Ui.Row(Ui.Column(OvrRateBenche, OvrPowerBench).Gapped(Theme.Gap), lineUp.Sized(1840, 916).Zoomed(0.84f))).Wide(1820);
}

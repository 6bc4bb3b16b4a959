namespace Toranza.Game.Account;

/// <summary>One club's profile: the player's own with its edit buttons, or another's with the report button.</summary>
public sealed partial class ProfilePopup : BasePopup
{
    private const int NoFixture = -2;
    private const int HiddenRating = -1;

    private ProfileClass? shown;
    private bool isOther;
    private bool isLeague;
    private string userId = "";

    public ProfilePopup() => ClosesBackwards = true;

    private static ProfileClass Own => ProfileHandler.Instance.Profile;

    public void Init() => Init(Own, isOther: false, isLeague: false, teamId: "");

    /// <param name="profile">The club to show.</param>
    /// <param name="isOther">It was opened from a list of clubs, which may include the player's own.</param>
    /// <param name="isLeague">Its power is a secret until the player has analysed it.</param>
    /// <param name="teamId">The club's id, or empty for the player's own.</param>
    public void Init(ProfileClass profile, bool isOther, bool isLeague, string teamId)
    {
        (shown, this.isLeague) = (profile, isLeague);
        SetIsOther(teamId, isOther);
        PreviewInPorfileLastSeason.Init(profile.LastSeason, isBest: false);
        PreviewInPorfileBestSeason.Init(profile.BestSeason, isBest: true);
        PreviewInProfileAchievement.Init(profile);
        ItemCurrentLevelAndPrizeProfile.Init(profile);
        SetTeam(profile);
        SetPartical(profile);
    }

    public override void Refresh(bool onBack)
    {
        if (shown is null)
            return;

        if (onBack)
            SetTeam(shown);
        else
            Init(shown, isOther, isLeague, userId);
    }

    public void OnClick_Setting() => uiHandler.GoPopup<SettingMenu>().Init();

    public void OnClick_Report() => uiHandler.GoPopup<ReportPopupUI>().Init(userId);

    public void OnClick_EditLogo()
    {
        uiHandler.GoPopup<LogoBuyPopup>().Init(Own.Team.Logo);
        ForceDeActive();
    }

    public void OnClick_ChangeNameTeam()
    {
        uiHandler.GoPopup<MSGTeamNamePopup>().Init();
        ForceDeActive();
    }

    public void OnClick_ChangeNameCoach()
    {
        uiHandler.GoPopup<MSGCoachNamePopup>().Init();
        ForceDeActive();
    }

    private void SetIsOther(string teamId, bool isOtherClub)
    {
        (userId, isOther) = (teamId, isOtherClub);
        btnSetting.IsShown = !isOther;
        btnReport.IsShown = teamId.Length > 0 && teamId != VelmoBackend.Instance.CurrentUser.UserId;
        editButtons.IsShown = !isOther && MetaHandler.Instance.LogoBuyClass.IsActive;
    }

    private void SetTeam(ProfileClass profile)
    {
        // The player's own profile is a fetched copy, which knows nothing of a name that was changed since.
        var team = isOther ? profile.Team : Own.Team;
        ItemTeamOVR.Init(team, isOther: isOther);
        if (IsPowerSecret())
            ItemTeamOVR.ItemOvrPower.Init(HiddenRating, isOther ? TmpOvrType.OppPower : TmpOvrType.Power);

        ItemPower.IsShown = !Own.WorldGame.HasTeam(userId);
        ItemBestPlayerProfile.Init(team.GetBestPlayer(true, ItemBestPlayerProfile.CardCount, 0), isOther);
    }

    private bool IsPowerSecret() =>
        isLeague && Own.LeagueClass.active && !Own.Analyst.CanShow(Own.LeagueClass.GetNextMatch(userId)?.id ?? NoFixture);

    private void SetPartical(ProfileClass profile)
    {
        var titles = Enumerable.Range(1, ItemHeroLeague.LeagueTypes)
            .Sum(type => profile.LeagueRecord.ChampionCount(type, rank: 1));
        goPartical1.Play(seconds: titles);
        goPartical2.Play(seconds: titles);
    }
}

namespace Toranza.Game.Leagues;

/// <summary>Opens the profile of a club from any of the league's screens.</summary>
public static class LeagueProfiles
{
    private static ProfileClass Own => ProfileHandler.Instance.Profile;

    /// <summary>The player's own club opens as the own profile, which can be edited and has a fresh season standing.</summary>
    public static void Open(string teamId)
    {
        if (!LeagueClass.IsMine(teamId))
            Visit(teamId);
        else if (LeagueClass.Current.isTutorial)
            ShowOwn();
        else
            UiHandler.Instance.MenuController.PreviewProfile.OnClick();
    }

    /// <summary>Shows a club as the rest of the league sees it.</summary>
    public static void Visit(string teamId)
    {
        if (!LeagueClass.Current.isTutorial)
        {
            Own.GetOther(teamId, club => ShowOther(club, teamId));
            return;
        }

        if (TutorialHandler.Instance.GetProfileFake(teamId) is { } rival)
            ShowOther(rival, teamId);
        else
            ShowOwn();
    }

    private static void ShowOwn() =>
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(Own, isOther: false, isLeague: false, "");

    private static void ShowOther(ProfileClass club, string teamId) =>
        UiHandler.Instance.GoPopup<ProfilePopup>().Init(club, isOther: true, isLeague: true, teamId);
}

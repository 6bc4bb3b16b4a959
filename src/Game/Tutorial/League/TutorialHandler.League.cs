namespace Toranza.Game.Tutorials;

public sealed partial class TutorialHandler
{
    private TutorialLeague Prepared => field ??= new TutorialLeague();

    /// <summary>Takes the club into a league on the device instead of one of the server's, and goes on to the shop.</summary>
    public void JoinToLeagueFake()
    {
        Profile.Team.Id = VelmoBackend.Instance.CurrentUser.UserId;
        Profile.LeagueClass = Prepared.Start(Profile.Team, UnixTimeHandler.Instance.Now_unix);
        Profile.LeagueClass.SaveLeagueFake();
        UiHandler.Refresher();
        Step5_0();
    }

    /// <summary>The profile of a rival in that league.</summary>
    public ProfileClass? GetProfileFake(string id) => Prepared.ProfileClassCollection.TryGetValue(id, out var club) ? club : null;
}

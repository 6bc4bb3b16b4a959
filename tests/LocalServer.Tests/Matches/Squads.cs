using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Matches;

internal static class Squads
{
    public static Task Restaff(this TestPlayer player, double power) =>
        player.With(call => ClubFactory.Restaff(call.World, call.Club, power));

    /// <summary>Against opponents that were chosen for the starting squad.</summary>
    public static Task MakeUnbeatable(this TestPlayer player) => player.Restaff(115);
}

namespace Toranza.LocalServer.Matches;

/// <summary>Hands out each day's world-game list with the profile.</summary>
internal sealed class WorldGameFeature : Feature
{
    // The list is renewed only here: a game left open past midnight still shows the old one, which must stay playable.
    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (!reply.IsOwn)
            return;

        var list = world.Store.GetOrCreate<WorldGameList>(club.Id);
        if (GameCalendar.Day(list.Start) < GameCalendar.Day(world.Now))
            list = world.Store.Put(club.Id, WorldGameList.Draw(world, club));

        reply.Profile["world_game"] = list;
    }
}

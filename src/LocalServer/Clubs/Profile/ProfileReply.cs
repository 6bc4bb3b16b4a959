namespace Toranza.LocalServer.Clubs;

/// <summary>A club's profile, which every feature adds its own members to.</summary>
public sealed class ProfileReply
{
    private ProfileReply(bool isOwn)
    {
        IsOwn = isOwn;
        Root = new() { ["profile"] = Profile };
    }

    /// <summary>False when the profile is shown as another club's: it then holds nothing private.</summary>
    public bool IsOwn { get; }

    /// <summary>The top-level members: the reply's body.</summary>
    public Dictionary<string, object> Root { get; }

    /// <summary>The members of the inner "profile" object.</summary>
    public Dictionary<string, object> Profile { get; } = [];

    public static ProfileReply For(World world, Club club, bool isOwn = false)
    {
        var reply = new ProfileReply(isOwn);
        foreach (var feature in world.Features)
            feature.WriteProfile(world, club, reply);

        return reply;
    }
}

namespace Toranza.Game.Economy;

/// <summary>The prizes that the server granted while the player was away, waiting to be taken.</summary>
public sealed class RemotePrizeProfile
{
    public RemotePrizeProfile()
    {
    }

    public RemotePrizeProfile(IEnumerable<RemotePrizeResponse>? prizes) =>
        RemoteOfferCollection = [.. (prizes ?? []).Select(prize => new RemotePrizeClass(prize))];

    public List<RemotePrizeClass> RemoteOfferCollection { get; set; } = [];
}

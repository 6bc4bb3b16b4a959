using System.Net;
using System.Net.Sockets;

namespace Toranza.LocalServer.Accounts;

/// <summary>
/// When guest clubs were lately founded from each network other than this machine, so that no client on one can fill the
/// disk with clubs. The player's own game, on a loopback address, founds as many as it likes.
/// </summary>
internal sealed class Newcomers
{
    // An IPv6 network hands each of its machines addresses without end, all within one prefix of this length.
    private const int NetworkPrefixBits = 64;

    private readonly Dictionary<IPAddress, List<long>> foundings = [];
    private int sweepAbove = 64;

    /// <summary>Counts a guest club founded over a connection from an address, if it is allowed.</summary>
    /// <param name="from">Null where the connection has no address, as one over a local socket.</param>
    /// <exception cref="Refusal">As many have been founded from that network as a <see cref="Limit"/> allows.</exception>
    public void Take(IPAddress? from, long now)
    {
        if (from is null || IsThisMachine(from))
            return;

        var network = NetworkOf(from);
        Limit.GuestsFromAnotherMachine.Take(foundings.TryGetValue(network, out var moments) ? moments : foundings[network] = [], now);
        if (foundings.Count > sweepAbove)
            Sweep(now);
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static bool IsThisMachine(IPAddress address) => IPAddress.IsLoopback(Plain(address));

    private static IPAddress NetworkOf(IPAddress address)
    {
        var plain = Plain(address);
        if (plain.AddressFamily != AddressFamily.InterNetworkV6)
            return plain;

        var bytes = plain.GetAddressBytes();
        Array.Clear(bytes, NetworkPrefixBits / 8, bytes.Length - (NetworkPrefixBits / 8));
        return new IPAddress(bytes);
    }

    // Networks whose foundings have all left the stretch are forgotten, once there are twice as many as were last kept.
    private void Sweep(long now)
    {
        foreach (var (network, moments) in foundings)
        {
            if (moments.TrueForAll(moment => moment <= now - Limit.GuestsFromAnotherMachine.Seconds))
                foundings.Remove(network);
        }

        sweepAbove = Math.Max(sweepAbove, 2 * foundings.Count);
    }
}

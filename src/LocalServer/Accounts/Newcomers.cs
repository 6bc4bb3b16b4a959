using System.Net;
using System.Net.Sockets;

namespace Toranza.LocalServer.Accounts;

/// <summary>
/// When guest clubs were lately founded from each network other than this machine, so that no client on one can fill the
/// disk with clubs. The player's own game, on a loopback address, founds as many as it likes.
/// </summary>
internal sealed class Newcomers
{
    // An IPv6 network hands each of its machines addresses without end, all within one prefix of the first length; a site
    // is handed some sixty-five thousand such networks, all within a prefix of the second. So a site is bounded as a whole
    // too, and what is kept here grows with the clubs founded, never with the addresses that a client takes.
    private const int NetworkPrefixBits = 64;
    private const int SitePrefixBits = 48;
    private const int AddressBits = 32;

    private readonly Dictionary<(IPAddress Prefix, int Bits), List<long>> foundings = [];
    private int sweepAbove = 64;

    /// <summary>Counts a guest club founded over a connection from an address, if it is allowed.</summary>
    /// <param name="from">Null where the connection has no address, as one over a local socket.</param>
    /// <exception cref="Refusal">As many have been founded from its network, or site, as a <see cref="Limit"/> allows.</exception>
    public void Take(IPAddress? from, long now)
    {
        if (from is null || IsThisMachine(from))
            return;

        // Checked all before any is counted, so that a refused founding leaves nothing behind.
        var networks = NetworksOf(Plain(from));
        foreach (var network in networks)
        {
            if (foundings.TryGetValue(network, out var moments))
                LimitOf(network.Bits).Check(moments, now);
        }

        foreach (var network in networks)
            (foundings.TryGetValue(network, out var moments) ? moments : foundings[network] = []).Add(now);

        if (foundings.Count > sweepAbove)
            Sweep(now);
    }

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    private static bool IsThisMachine(IPAddress address) => IPAddress.IsLoopback(Plain(address));

    // An IPv4 address stands for its machine's network, and is seldom one of many in a client's hands.
    private static (IPAddress Prefix, int Bits)[] NetworksOf(IPAddress address) =>
        address.AddressFamily == AddressFamily.InterNetworkV6
            ? [(Prefix(address, NetworkPrefixBits), NetworkPrefixBits), (Prefix(address, SitePrefixBits), SitePrefixBits)]
            : [(address, AddressBits)];

    private static IPAddress Prefix(IPAddress address, int bits)
    {
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - (bits / 8));
        return new IPAddress(bytes);
    }

    private static Limit LimitOf(int bits) =>
        bits == SitePrefixBits ? Limit.GuestsFromAnotherSite : Limit.GuestsFromAnotherMachine;

    // Networks whose foundings have all left the stretch are forgotten, once there are twice as many as were last kept.
    private void Sweep(long now)
    {
        foreach (var (network, moments) in foundings)
        {
            if (moments.TrueForAll(moment => moment <= now - LimitOf(network.Bits).Seconds))
                foundings.Remove(network);
        }

        sweepAbove = Math.Max(sweepAbove, 2 * foundings.Count);
    }
}

using System.Buffers;
using System.IO.Compression;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// Packs bytes that are kept but seldom read, such as a played match or the JSON of a kept answer, into a fraction of their
/// room.
/// </summary>
internal static class Packing
{
    // A match with its report, some fifteen kilobytes, packs into a ninth of its room in a few hundredths of a millisecond, a
    // seventh with the fastest setting. A league's answer, well over a megabyte, would take some five milliseconds more that
    // way, so what is larger than this takes the fastest setting, which already keeps such an answer in a ninth of its room.
    private const int CloselyUpTo = 64 * 1024;
    private const int CloseQuality = 3;
    private const int FastQuality = 1;
    private const int Window = 22;

    // What is packed here unpacks to about ten times its room; a guess too small is doubled.
    private const int Unfolding = 12;

    public static byte[] Pack(byte[] bytes)
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(bytes.Length)];
        var quality = bytes.Length <= CloselyUpTo ? CloseQuality : FastQuality;
        if (!BrotliEncoder.TryCompress(bytes, packed, out var length, quality, Window))
            throw new InvalidOperationException("Packed bytes did not fit their room.");

        return packed[..length];
    }

    /// <exception cref="InvalidDataException">The bytes were not packed here, or were damaged since.</exception>
    public static byte[] Unpack(byte[] packed)
    {
        using var decoder = new BrotliDecoder();
        var unpacked = new byte[(packed.Length * Unfolding) + 1024];
        var (length, taken) = (0, 0);
        while (true)
        {
            var status = decoder.Decompress(packed.AsSpan(taken), unpacked.AsSpan(length), out var read, out var written);
            (taken, length) = (taken + read, length + written);
            switch (status)
            {
                case OperationStatus.Done when taken == packed.Length:
                    return unpacked[..length];
                case OperationStatus.DestinationTooSmall:
                    Array.Resize(ref unpacked, unpacked.Length * 2);
                    break;
                default:
                    throw new InvalidDataException("The packed bytes are damaged.");
            }
        }
    }
}

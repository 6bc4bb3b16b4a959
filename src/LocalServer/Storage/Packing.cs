using System.Buffers;
using System.IO.Compression;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// Packs bytes that are kept but seldom read, such as a played match or the JSON of a kept answer, into a fraction of their
/// room.
/// </summary>
internal static class Packing
{
    // A match with its report, some fifteen kilobytes, packs into an eleventh of its room in a quarter of a millisecond. The
    // faster settings leave a ninth or a seventh, and so many a match too large to share a page of the saved game with
    // another. A league's answer, well over a megabyte, would take some twenty milliseconds more this way, so what is larger
    // than this takes the fastest setting, which already keeps such an answer in a ninth of its room.
    private const int CloselyUpTo = 64 * 1024;
    private const int CloseQuality = 5;
    private const int FastQuality = 1;
    private const int Window = 22;

    // What is packed here unpacks to about ten times its room; a guess too small is doubled. Unpacked into a lent buffer, a
    // league's hundred matches cost one array each, of their own length.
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
        var unpacked = ArrayPool<byte>.Shared.Rent((packed.Length * Unfolding) + 1024);
        var (length, taken) = (0, 0);
        try
        {
            while (true)
            {
                var status = decoder.Decompress(packed.AsSpan(taken), unpacked.AsSpan(length), out var read, out var written);
                (taken, length) = (taken + read, length + written);
                switch (status)
                {
                    case OperationStatus.Done when taken == packed.Length:
                        return unpacked[..length];
                    case OperationStatus.DestinationTooSmall:
                        var larger = ArrayPool<byte>.Shared.Rent(unpacked.Length * 2);
                        unpacked.AsSpan(0, length).CopyTo(larger);
                        ArrayPool<byte>.Shared.Return(unpacked);
                        unpacked = larger;
                        break;
                    default:
                        throw new InvalidDataException("The packed bytes are damaged.");
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(unpacked);
        }
    }
}

using System.IO.Compression;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// Packs bytes that are kept but seldom read, such as a played match or the JSON of a kept answer, into a fraction of their
/// room.
/// </summary>
internal static class Packing
{
    // A match with its report, some fifteen kilobytes, packs into a tenth of its room in a fifth of a millisecond, and into a
    // seventh with the fastest setting. A league's answer, well over a megabyte, would take some fifteen milliseconds that way,
    // so what is larger than this takes the fastest setting, which already keeps such an answer in a ninth of its room.
    private const int CloselyUpTo = 64 * 1024;
    private const int CloseQuality = 5;
    private const int FastQuality = 1;
    private const int Window = 22;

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
        using var unpacked = new MemoryStream();
        using (var brotli = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress))
            brotli.CopyTo(unpacked);

        return unpacked.ToArray();
    }
}

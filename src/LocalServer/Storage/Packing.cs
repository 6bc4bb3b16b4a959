using System.IO.Compression;

namespace Toranza.LocalServer.Storage;

/// <summary>Packs bytes that are kept but seldom read, such as the JSON of a kept answer, into a fraction of their room.</summary>
internal static class Packing
{
    // The fastest setting already keeps a league's answer in a ninth of its room; the next ones take up to six times as long,
    // which a league's last result, well over a megabyte, would add to its request, for a third less room at best.
    private const int Quality = 1;
    private const int Window = 22;

    public static byte[] Pack(byte[] bytes)
    {
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(bytes.Length)];
        if (!BrotliEncoder.TryCompress(bytes, packed, out var length, Quality, Window))
            throw new InvalidOperationException("A packed answer did not fit its room.");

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

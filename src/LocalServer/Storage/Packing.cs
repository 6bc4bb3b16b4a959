using System.IO.Compression;

namespace Toranza.LocalServer.Storage;

/// <summary>Packs bytes that are kept but seldom read, such as the JSON of a kept answer, into a fraction of their room.</summary>
internal static class Packing
{
    // Beyond this, JSON hardly shrinks further and packing takes several times as long.
    private const int Quality = 5;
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

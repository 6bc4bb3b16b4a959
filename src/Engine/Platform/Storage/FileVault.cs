using System.Security.Cryptography;
using System.Text;

namespace Toranza.Engine;

/// <summary>
/// One AES-GCM encrypted file per secret, under a random key made on first use. Only the user can read any of them.
/// </summary>
public sealed class FileVault(string folder) : IVault
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    public string? Read(string key) => Read(key, out _);

    /// <summary>Reads a secret, and says where it was set aside when it failed its check.</summary>
    public string? Read(string key, out string? setAsideAs)
    {
        setAsideAs = null;
        var path = PathOf(key);
        if (!File.Exists(path))
            return null;

        try
        {
            return Decrypt(key, File.ReadAllBytes(path));
        }
        catch (CryptographicException failure)
        {
            // A secret that fails its check must not be used, which leaves the caller with none.
            setAsideAs = PrivateFile.SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>Moves a secret that its reader cannot understand out of the way, whole, and returns where it went.</summary>
    public string SetAside(string key, string reason) => PrivateFile.SetAside(PathOf(key), reason);

    public void Write(string key, string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        Span<byte> file = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(file[..NonceSize]);
        using var cipher = CreateCipher();
        cipher.Encrypt(file[..NonceSize], plain, file[HeaderSize..], file[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(key));
        PrivateFile.Write(PathOf(key), file);
    }

    public void Delete(string key)
    {
        if (File.Exists(PathOf(key)))
            File.Delete(PathOf(key));
    }

    private string Decrypt(string key, ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize)
            throw new CryptographicException("The file is cut short.");

        var plain = new byte[file.Length - HeaderSize];
        using var cipher = CreateCipher();
        cipher.Decrypt(file[..NonceSize], file[HeaderSize..], file[NonceSize..HeaderSize], plain, Encoding.UTF8.GetBytes(key));
        return Encoding.UTF8.GetString(plain);
    }

    private AesGcm CreateCipher()
    {
        var keyFile = Path.Combine(folder, "vault.key");
        if (new FileInfo(keyFile) is { Exists: true, Length: not KeySize })
            PrivateFile.SetAside(keyFile, "It is not as long as a key.");

        if (!File.Exists(keyFile))
            PrivateFile.Write(keyFile, RandomNumberGenerator.GetBytes(KeySize));

        return new AesGcm(File.ReadAllBytes(keyFile), TagSize);
    }

    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key) + ".secret");
}

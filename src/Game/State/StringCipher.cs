using System.Security.Cryptography;
using System.Text;

namespace Tumbletrack.Game;

/// <summary>AES over texts, under a key derived from a pass phrase. It keeps casual hands off the save; it is no secure channel.</summary>
public static class StringCipher
{
    public const int keysize = 256;

    private const int HashRounds = 100;

    // A run may save on every physics step, so each key is derived once.
    private static readonly Dictionary<string, byte[]> Keys = [];

    public static string Encrypt(string plainText, string passPhrase)
    {
        using var aes = Cipher(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV));
    }

    /// <summary>Throws a <see cref="FormatException"/> or a <see cref="CryptographicException"/> when the text does not decipher.</summary>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        using var aes = Cipher(passPhrase);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), aes.IV));
    }

    /// <summary>The plain text, or the empty text when it does not decipher.</summary>
    public static string DecryptOrEmpty(string cipherText, string passPhrase)
    {
        try
        {
            return Decrypt(cipherText, passPhrase);
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private static Aes Cipher(string passPhrase)
    {
        if (!Keys.TryGetValue(passPhrase, out var key)) Keys[passPhrase] = key = DeriveKey(passPhrase);

        var aes = Aes.Create();
        aes.Key = key;
        aes.IV = Encoding.ASCII.GetBytes(SaveSettings.initVector);
        return aes;
    }

    /// <summary>PBKDF1 with SHA-1 and no salt, lengthened by a second block that has its number in front.</summary>
    private static byte[] DeriveKey(string passPhrase)
    {
        var hash = Encoding.UTF8.GetBytes(passPhrase);
        for (var round = 1; round < HashRounds; round++) hash = SHA1.HashData(hash);

        byte[] blocks = [.. SHA1.HashData(hash), .. SHA1.HashData([(byte)'1', .. hash])];
        return blocks[..(keysize / 8)];
    }
}

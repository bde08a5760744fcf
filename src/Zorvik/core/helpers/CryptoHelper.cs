/*
 * Encryption and decryption both pass through WithAes, which checks key and vector, sets up the
 * cipher, runs the given transform and disposes the cipher. Encryption returns raw bytes but
 * decryption takes base64, so a caller must encode the result in between. A null or empty text,
 * key or vector throws ArgumentNullException.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorvik.Helpers;

/// <summary>SHA-256, and AES (CBC, PKCS7) of UTF-8 text under a key and a vector given in base64.</summary>
public static class CryptoHelper
{
    public static string ComputeSha256Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static byte[] EncryptStringToBytes_Aes(string? plainText, string? iv, string? base64Password)
    {
        var plain = Encoding.UTF8.GetBytes(Required(plainText, nameof(plainText)));
        return WithAes(iv, base64Password, aes => aes.EncryptCbc(plain, aes.IV));
    }

    public static string DecryptStringFromBytes_Aes(string? encodedText, string? iv, string? base64Password)
    {
        var cipherText = Required(encodedText, nameof(encodedText));
        // A wrong key mostly shows as a CryptographicException from the padding check, but can
        // also yield garbled text.
        return Encoding.UTF8.GetString(WithAes(iv, base64Password, aes => aes.DecryptCbc(Convert.FromBase64String(cipherText), aes.IV)));
    }

    /// <summary>The password's UTF-8 bytes, cut or padded with zeros to the algorithm's key size.</summary>
    public static byte[] ConvertToKeyBytes(SymmetricAlgorithm algorithm, string password)
    {
        // Replaces the key that the algorithm held; only the length of the new one is used below.
        algorithm.GenerateKey();
        var key = Encoding.UTF8.GetBytes(password);
        // For a 32-byte key, a password of 10 bytes gains 22 zeros and one of 40 bytes loses its
        // last 8.
        Array.Resize(ref key, algorithm.Key.Length);
        return key;
    }

    private static byte[] WithAes(string? iv, string? base64Password, Func<Aes, byte[]> transform)
    {
        var (key, vector) = (Required(base64Password, nameof(base64Password)), Required(iv, nameof(iv)));
        using var aes = Aes.Create() ?? throw new CryptographicException("Aes wasn't created");
        aes.Key = Convert.FromBase64String(key);
        aes.IV = Convert.FromBase64String(vector);
        return transform(aes);
    }

    private static string Required(string? text, string name) => string.IsNullOrEmpty(text) ? throw new ArgumentNullException(name) : text;
}

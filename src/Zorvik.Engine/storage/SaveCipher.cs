using System.Security.Cryptography;

namespace Zorvik.Engine;

/// <summary>Authenticated encryption under a password. Layout: format mark, salt, nonce, tag, AES-GCM cipher text.</summary>
internal sealed class SaveCipher(string password)
{
    private const int Iterations = 50_000;
    private const int KeySize = 32;
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int SaltStart = 4;
    private const int NonceStart = SaltStart + SaltSize;
    private const int TagStart = NonceStart + NonceSize;
    private const int HeaderSize = TagStart + TagSize;

    // Deriving is slow on purpose, so the first salt met is kept for all that follows.
    private (byte[] Salt, byte[] Key)? derived;

    private static ReadOnlySpan<byte> FormatMark => "ZSV1"u8;

    public byte[] Encrypt(byte[] plain)
    {
        var (salt, key) = derived ??= Derive(RandomNumberGenerator.GetBytes(SaltSize));
        var file = new byte[HeaderSize + plain.Length];
        FormatMark.CopyTo(file);
        salt.CopyTo(file, SaltStart);
        var nonce = file.AsSpan(NonceStart, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, file.AsSpan(HeaderSize), file.AsSpan(TagStart, TagSize));
        return file;
    }

    /// <summary>The plain content, or null when the file is damaged or was written under another password.</summary>
    public byte[]? Decrypt(byte[] file)
    {
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith(FormatMark))
            return null;
        var salt = file[SaltStart..NonceStart];
        var candidate = derived is { } known && known.Salt.SequenceEqual(salt) ? known : Derive(salt);
        var plain = new byte[file.Length - HeaderSize];
        try
        {
            using var aes = new AesGcm(candidate.Key, TagSize);
            aes.Decrypt(file.AsSpan(NonceStart, NonceSize), file.AsSpan(HeaderSize), file.AsSpan(TagStart, TagSize), plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        derived ??= candidate;
        return plain;
    }

    private (byte[] Salt, byte[] Key) Derive(byte[] salt) =>
        (salt, Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, KeySize));
}

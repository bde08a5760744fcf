/*
 * Checks CryptoHelper's digest, AES conversions, argument checks and key sizing. The expected
 * texts are literals, not results of the helper, so a change of encoding, cipher mode or padding
 * fails here even if encryption and decryption still agree with each other. Every call is static,
 * so the tests share nothing but constants.
 */
using System.Security.Cryptography;

namespace Zorvik.Tests;

public sealed class CryptoHelperTests
{
    private const string Key = "AAECAwQFBgcICQoLDA0ODw==";
    private const string Vector = "Dw4NDAsKCQgHBgUEAwIBAA==";

    [Fact]
    public void The_digest_is_standard_and_in_lower_case() =>
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", CryptoHelper.ComputeSha256Hash("abc"));

    [Fact]
    public void The_cipher_agrees_with_other_implementations_in_both_directions()
    {
        const string CipherText = "pvTTYlPlkVj+D9w8W2An1A==";

        Assert.Equal(CipherText, Convert.ToBase64String(CryptoHelper.EncryptStringToBytes_Aes("Приз 1", Vector, Key)));
        Assert.Equal("Приз 1", CryptoHelper.DecryptStringFromBytes_Aes(CipherText, Vector, Key));
    }

    /// <summary>
    /// Rows with several bad arguments pin the checking order: text, key, vector. In the last row
    /// the empty vector must be reported before the malformed key is decoded.
    /// </summary>
    [Theory]
    [InlineData("", null, null, "encodedText")]
    [InlineData("text", null, "", "base64Password")]
    [InlineData("text", "", "not base64", "iv")]
    public void The_first_missing_argument_is_named(string text, string? vector, string? key, string name) =>
        Assert.Throws<ArgumentNullException>(name, () => CryptoHelper.DecryptStringFromBytes_Aes(text, vector, key));

    [Fact]
    public void A_password_is_padded_or_cut_to_the_key_size()
    {
        using var aes = Aes.Create();
        aes.KeySize = 128;

        // 128 bits are 16 bytes: one letter gains 15 zeros, and 19 characters lose their last
        // three.
        Assert.Equal([(byte)'a', .. new byte[15]], CryptoHelper.ConvertToKeyBytes(aes, "a"));
        Assert.Equal("0123456789abcdef"u8.ToArray(), CryptoHelper.ConvertToKeyBytes(aes, "0123456789abcdefghi"));
    }
}

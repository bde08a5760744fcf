namespace Zorvik.Testing;

/// <summary>The plain text of the game's encrypted files, for tests that change what is inside one.</summary>
public static class SavedText
{
    private static SaveCipher Cipher => new(GameSettings.SavePassword);

    public static byte[] Decrypt(byte[] file) => Cipher.Decrypt(file) ?? throw new InvalidDataException("The file does not decrypt.");

    public static byte[] Encrypt(byte[] plain) => Cipher.Encrypt(plain);
}

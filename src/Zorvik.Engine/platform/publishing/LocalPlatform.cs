using System.Security.Cryptography;
using System.Text.Json;

namespace Zorvik.Engine;

/// <summary>Stands in for the publishing platform with one account, made up at the first start and kept encrypted.</summary>
public sealed class LocalPlatform(SaveStore store) : IPublishingPlatform
{
    public const string AccountFile = "secrets/platform_account";

    private const int IdLength = 32;
    private const int TokenLength = 64;
    private const int NicknameDigits = 6;

    public bool IsInitialized => Login is not null;

    public PlatformLogin? Login { get; private set; }

    public string Environment => "production";

    /// <exception cref="DamagedAccountException">A new account would cut the player off from their profile, so none is made.</exception>
    public async Task Initialize() => Login = await LoadAccount() ?? await CreateAccount();

    public Task<IReadOnlyList<PlatformPerson>> RequestProfile(string userId) =>
        Task.FromResult<IReadOnlyList<PlatformPerson>>(userId == Login?.UserId ? [new(userId, $"Player {userId[..NicknameDigits]}")] : []);

    private static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    private async Task<PlatformLogin?> LoadAccount()
    {
        try
        {
            // A copy that decrypts but holds no account is as damaged as one that does not decrypt: the other copy stands in.
            PlatformLogin? login = null;
            if (await store.LoadAsync(AccountFile, text => (login = Read(text)) is not null) is not { } stored)
                return null;
            if (stored.IsPrevious)
                EngineLog.Warning($"'{AccountFile}' is missing or cannot be used, and its previous copy takes its place");

            // Saving it again mends whichever of its two copies was damaged or lost.
            store.SaveAsync(AccountFile, stored.Text, text => Read(text) is not null).WarnOnFailure();
            return login;
        }
        catch (InvalidDataException error)
        {
            throw new DamagedAccountException(error);
        }
    }

    /// <summary>The account that the text holds; null when it holds none.</summary>
    private static PlatformLogin? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<PlatformLogin>(text) is { UserId.Length: > 0, AccessToken.Length: > 0, TokenSecret.Length: > 0 } login
                ? login
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // The account is on disk before any server can bind a profile to it.
    private async Task<PlatformLogin> CreateAccount()
    {
        var login = new PlatformLogin(RandomText(IdLength), RandomText(TokenLength), RandomText(TokenLength));
        await store.SaveAsync(AccountFile, JsonSerializer.Serialize(login));
        return login;
    }
}

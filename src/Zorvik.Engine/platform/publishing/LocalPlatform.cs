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

    /// <summary>Fails when the account is unreadable: a new one in its place would cut the player off from their progress.</summary>
    public async Task Initialize() =>
        Login = await store.LoadAsync(AccountFile) is { } stored
            ? JsonSerializer.Deserialize<PlatformLogin>(stored)
            : await CreateAccount();

    public Task<IReadOnlyList<PlatformPerson>> RequestProfile(string userId) =>
        Task.FromResult<IReadOnlyList<PlatformPerson>>(userId == Login?.UserId ? [new(userId, $"Player {userId[..NicknameDigits]}")] : []);

    private static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    // The account is on disk before any server can bind a profile to it.
    private async Task<PlatformLogin> CreateAccount()
    {
        var login = new PlatformLogin(RandomText(IdLength), RandomText(TokenLength), RandomText(TokenLength));
        await store.SaveAsync(AccountFile, JsonSerializer.Serialize(login));
        return login;
    }
}

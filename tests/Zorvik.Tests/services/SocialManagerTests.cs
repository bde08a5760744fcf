namespace Zorvik.Tests;

public sealed class SocialManagerTests
{
    [Theory]
    [InlineData(true, "ANN", "ann", "android", false)]
    [InlineData(true, "bob", "ann", "android", true)]
    [InlineData(false, "ann", "test-device", "device", false)]
    public async Task The_device_login_asks_for_a_reload_when_the_user_changed(
        bool isKnown, string lastUser, string providerId, string providerName, bool reloads)
    {
        using var host = new HeadlessHost();
        host.Runtime.Provide<ILocalUser>(new LocalUser("ann", "Ann", isKnown));
        StoredSettings.SetString(SavePrefKeys.SocialIdKey, lastUser);

        var (data, forceReload) = await new SocialManager().Auth();

        Assert.Equal((providerId, providerName, reloads), (data!.providerId, data.providerName, forceReload));
        Assert.Equal("ann", StoredSettings.GetString(SavePrefKeys.SocialIdKey));
    }

    private sealed record LocalUser(string Id, string UserName, bool IsKnown) : ILocalUser
    {
        public bool IsSignedIn => IsKnown;

        public Task<bool> Authenticate() => Task.FromResult(IsKnown);
    }
}

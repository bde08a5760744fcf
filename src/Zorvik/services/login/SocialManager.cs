namespace Zorvik.Network;

/// <summary>The login at the device's own game service; a user whom it does not know plays as the device.</summary>
public sealed class SocialManager : ISocialManager
{
    public override void Init()
    {
    }

    public override async Task<(AuthData? data, bool forceReload)> Auth()
    {
        var user = Runtime.Current.TryGet<ILocalUser>();
        IsAuth = user is not null && await user.Authenticate();

        var userId = user?.Id ?? "";
        var previousId = StoredSettings.GetString(SavePrefKeys.SocialIdKey);
        StoredSettings.SetString(SavePrefKeys.SocialIdKey, userId);

        var data = new AuthData
        {
            isAuth = IsAuth,
            providerId = IsAuth ? userId : Device.Current.UniqueId,
            providerName = IsAuth ? GameSettings.Platform : "device",
            userName = user?.UserName,
            socialId = userId,
            gameId = "",
        };
        return (data, forceReload: !previousId.Equals(userId, StringComparison.CurrentCultureIgnoreCase));
    }
}

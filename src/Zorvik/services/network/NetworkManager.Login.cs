using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zorvik.Network;

// The login at the game's own server, with the identity that the publishing platform vouches for.
public sealed partial class NetworkManager
{
    private const string ProviderName = "quelpa";
    private const string SandboxEnvironment = "sandbox";

    private bool authErrorSent;

    /// <summary>Tries until it succeeds, and only then calls back. The link and the advertising id are not sent.</summary>
    public void Auth(string refLink, string advId, AuthData authData, Action<Response> callback) =>
        AddToCallQueue(EventType.Authorize, LoginBody(authData), (status, response) =>
        {
            if (response is not null && IsUsableToken(response.key))
            {
                AcceptLogin(response, response.key, callback);
                return;
            }

            After(RetrySeconds, () => Auth(refLink, advId, authData, callback)).Unscaled();
            ReportFailedLogin(response is null ? status : NetworkEventStatus.ParsingError);
        });

    // A stored token goes into a header of the next login too, so one that no header can carry would lock the player out.
    private static bool IsUsableToken([NotNullWhen(true)] string? token) =>
        !string.IsNullOrEmpty(token) && !token.AsSpan().ContainsAnyExceptInRange(' ', '~');

    private object LoginBody(AuthData authData)
    {
        var device = Device.Current;
        var bridge = QuelpaHelper.Instance;
        return new
        {
            user_agent = device.OperatingSystem,
            device = device.Model,
            ip = GetIp(),
            version = device.AppVersion,
            device_id = device.UniqueId,
            platform = GetPlatform(),
            username = authData.userName,
            provider_id = authData.providerId,
            provider_name = ProviderName,
            oauth_token = bridge.AccessToken,
            oauth_secret = bridge.AccessTokenSecret,
            signature = bridge.Signature,
            is_mobile_web = bridge.IsMobileWeb,
            client_type = GetClientType(),
            release = QuelpaHelper.Sdk.Environment != SandboxEnvironment,
        };
    }

    private void AcceptLogin(Response response, string token, Action<Response> callback)
    {
        AccessToken = token;
        PlayerId = response.playerId.ToString(CultureInfo.InvariantCulture);
        hash = response.hash;
        callback(response);
        Log.i($"PlayerId: {PlayerId}, AB: {response.abGroup}, unixtimeFault: {UnixtimeFault}");
    }

    private void ReportFailedLogin(NetworkEventStatus status)
    {
        if (authErrorSent)
            return;

        authErrorSent = true;
        Log.i($"Status: {status}");
        Log.e("Network. Authorization failed");
    }
}

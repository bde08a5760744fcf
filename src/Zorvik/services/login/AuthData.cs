namespace Zorvik.Network;

/// <summary>Who the identity provider says the player is; handed from the social login to the server login.</summary>
public sealed class AuthData
{
    public string? providerId;
    public string? providerName;
    public bool isAuth;
    public string? userName;
    public string? socialId;
    public string? gameId;
}

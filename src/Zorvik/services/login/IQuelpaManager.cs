namespace Zorvik.Network;

/// <summary>What the game knows of the user's login at the publishing platform.</summary>
public interface IQuelpaManager
{
    string? UserLogin { get; set; }

    string UserID { get; }

    string AccessToken { get; }

    string AccessTokenSecret { get; }

    string? Signature { get; }

    bool IsMobileWeb { get; }

    bool IsInited { get; }

    /// <summary>Fetches the user's profile and calls back with its id and nickname.</summary>
    void GetProfile(Action<string, string> callback);
}

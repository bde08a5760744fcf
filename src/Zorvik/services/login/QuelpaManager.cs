namespace Zorvik.Network;

/// <summary>The bridge to the publishing platform: starts its client and hands out the user's id, tokens and profile.</summary>
public sealed class QuelpaManager : Component, IQuelpaManager
{
    public static IQuelpaManager Instance => Runtime.Current.Get<IQuelpaManager>();

    /// <summary>The start of the platform's client, with its error if it cannot start.</summary>
    public Task Initialization { get; private set; } = Task.CompletedTask;

    public string? UserLogin { get; set; }

    public string UserID => Login?.UserId ?? "";

    public string AccessToken => Login?.AccessToken ?? "";

    public string AccessTokenSecret => Login?.TokenSecret ?? "";

    public string? Signature => null;

    public bool IsMobileWeb => false;

    public bool IsInited => false;

    private static PlatformLogin? Login => QuelpaHelper.Sdk.Login;

    public void GetProfile(Action<string, string> callback) => FetchProfile(callback).Forget();

    protected override void OnCreate()
    {
        Runtime.Current.Provide<IQuelpaManager>(this);
        Initialization = QuelpaHelper.Sdk.Initialize();
    }

    private async Task FetchProfile(Action<string, string> callback)
    {
        // The login needs only the id, so a profile that cannot be had does not hold it up.
        var people = await QuelpaHelper.Sdk.RequestProfile(UserID);
        var person = people is [var first, ..] ? first : new PlatformPerson(UserID, "");
        UserLogin = person.Nickname;
        EngineLog.Info($"User ID: {person.Id}");
        EngineLog.Info($"Nickname: {person.Nickname}");
        callback(person.Id, person.Nickname);
    }
}

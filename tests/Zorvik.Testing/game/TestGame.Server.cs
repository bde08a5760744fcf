namespace Zorvik.Testing;

// The wire between the game and the real server, where a test can listen and interfere.
public sealed partial class TestGame
{
    private static readonly SystemHttp RealHttp = new();

    private string? profileToPlant;

    private TestClient? onlooker;

    /// <summary>Answers a request in the server's place, or lets it through by returning null.</summary>
    public Func<WebCall, Task<WebAnswer>?>? Intercept { get; set; }

    public TestServer Server => options.Server ?? TestServer.Shared;

    /// <summary>A second client, logged in as the same player.</summary>
    public TestClient Onlooker => onlooker ??= LogInAsPlayer();

    /// <summary>The profile as the server holds it now.</summary>
    public PlayerState StoredPlayer() => GameJson.Deserialize<PlayerState>(Onlooker.GetProfile());

    /// <summary>This run's requests to an API route, such as "track/all".</summary>
    public List<WebCall> CallsTo(string route, string? method = null) =>
        [.. Http.Calls.Where(call => call.Url.EndsWith($"/api/{route}") && (method ?? call.Method) == call.Method)];

    /// <summary>Sends a request past <see cref="Intercept"/>.</summary>
    public Task<WebAnswer> SendToServer(WebCall call)
    {
        if (profileToPlant is not null && call.Url.EndsWith("/api/profile"))
        {
            Onlooker.PutProfile(profileToPlant);
            profileToPlant = null;
        }

        return RealHttp.Send(call);
    }

    private Task<WebAnswer> Forward(WebCall call) => Intercept?.Invoke(call) ?? SendToServer(call);

    private TestClient LogInAsPlayer()
    {
        var login = Runtime.Get<IPublishingPlatform>().Login!;
        var client = new TestClient(Server);
        client.LogIn(login.UserId, login.TokenSecret);
        return client;
    }
}

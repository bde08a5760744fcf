/*
 * Maps the game's HTTP routes to the player store and two journals. Login checks a user's secret
 * and hands out a token and a player hash; the other routes need that token, and uploads also need
 * a request hash built from the player hash. Upload wraps each storing handler with those checks
 * and the acknowledgement. Refusals are thrown as BadHttpRequestException, which GameServer turns
 * into an answer with its status code.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zorvik.Helpers;

namespace Zorvik.Server;

/// <summary>The routes that the game calls. A request is checked in full before anything is stored.</summary>
internal sealed class Api(Database database, ServerOptions options)
{
    public const int AnalyticsBytes = 8 * 1024 * 1024;

    private const int FeedbackBytes = 4 * 1024 * 1024;
    private const int MaxUserIdLength = 128;
    private const int MinSecretLength = 16;
    private const int MaxSecretLength = 256;
    private const int MaxPushTokenLength = 4096;
    /// <summary>
    /// The trailing space belongs to the prefix, so cutting it off "Token abc" leaves "abc".
    /// </summary>
    private const string TokenScheme = "Token ";

    private readonly PlayerStore players = new(database);
    private readonly NewAccountLimit newAccounts = new(options.NewAccountsPerMinute, options.Clock);
    private readonly Journal analytics = new(database, "analytics", AnalyticsBytes);
    private readonly Journal feedback = new(database, "feedback", FeedbackBytes);

    /// <summary>
    /// Read from the system clock; options.Clock drives the limit on new accounts, not this value.
    /// </summary>
    private static long Unixtime => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>
    /// Paths are relative to the group passed in, which GameServer roots at /api. A new route that
    /// stores a body should go through Upload to get its checks.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("quelpa/auth", LogIn);
        routes.MapPost("quelpa/auth-web", LogIn);
        routes.MapGet("profile", GetProfile);
        routes.MapPut("profile", Upload(StoreProfile));
        routes.MapPost("push", Upload(StorePushToken));
        routes.MapPost("track", Upload(StoreEvent));
        routes.MapPost("track/all", Upload(StoreEvents));
        routes.MapPost("feedback", Upload(StoreFeedback));
    }

    private async Task LogIn(HttpContext context)
    {
        var body = await context.ReadObject();
        var userId = body.RequireText("provider_id", 1, MaxUserIdLength);
        var secret = body.RequireText("oauth_secret", MinSecretLength, MaxSecretLength);
        var caller = context.Connection.RemoteIpAddress;
        // The limit is passed as a callback, so that the store decides whether a login has to draw
        // on it. A null session means a wrong secret and becomes a 401.
        var session = players.LogIn(userId, secret, () => newAccounts.Take(caller)) ?? throw Unauthorized("The secret is not this user's.");
        await context.Answer(new
        {
            Key = session.Token,
            session.PlayerId,
            Hash = session.PlayerHash,
            IsNewUser = session.IsNewPlayer,
            AbGroupId = options.AbGroup,
            options.AbName,
            ForceReload = false,
            options.LastSupportedVersion,
            Unixtime,
        });
    }

    /// <summary>
    /// Reading needs the token but no request hash, unlike the uploads.
    /// </summary>
    private Task GetProfile(HttpContext context) =>
        context.Answer(PlayableProfile.Serve(players.GetProfile(Authenticate(context.Request).PlayerId), Unixtime));

    /// <summary>
    /// Require runs before SetProfile is entered, so a profile it rejects by throwing leaves the
    /// stored one as it was.
    /// </summary>
    private void StoreProfile(int playerId, JsonElement profile) => players.SetProfile(playerId, PlayableProfile.Require(profile));

    private void StorePushToken(int playerId, JsonElement body) =>
        players.SetPushToken(playerId, body.RequireText("token", 1, MaxPushTokenLength));

    private void StoreEvent(int playerId, JsonElement record) => analytics.Append(playerId, record.GetRawText());

    /// <summary>
    /// The whole array becomes one journal entry, not one entry per event.
    /// </summary>
    private void StoreEvents(int playerId, JsonElement batch) => StoreEvent(playerId, batch.Require("data", JsonValueKind.Array));

    private void StoreFeedback(int playerId, JsonElement form)
    {
        // Checks just that the message is present as a string; the form is then stored whole, with
        // its other fields as sent.
        form.Require("message", JsonValueKind.String);
        feedback.Append(playerId, form.GetRawText());
    }

    /// <summary>A route that stores its body for the player whose token it carries, and only then acknowledges it.</summary>
    private RequestDelegate Upload(Action<int, JsonElement> store) => async context =>
    {
        // The order matters: a bad token or hash is refused before the body is read, and an
        // exception while storing skips the acknowledgement, so the client does not take lost data
        // for saved.
        var session = Authenticate(context.Request);
        VerifyRequestHash(context.Request.Headers, session);
        store(session.PlayerId, await context.ReadObject());
        await context.Answer(new { Unixtime });
    };

    private Session Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        // The comparison is case-sensitive: "token abc" counts as no token and gets the same 401
        // as an unknown one.
        var session = header.StartsWith(TokenScheme, StringComparison.Ordinal) ? players.FindSession(header[TokenScheme.Length..]) : null;
        return session ?? throw Unauthorized("The token is missing or unknown.");
    }

    // The settings hash is taken as sent: a client on yesterday's configuration must still be able to save.
    private static void VerifyRequestHash(IHeaderDictionary headers, Session session)
    {
        // The client must join the same three values in this order, without separators. A header
        // that was not sent counts as empty text.
        var expected = CryptoHelper.ComputeSha256Hash($"{session.PlayerHash}{headers["Settings-Hash"]}{headers["Version"]}");
        var actual = headers["Request-Hash"].ToString();
        // Compares in constant time, so the duration does not tell how many bytes matched. A
        // missing Request-Hash differs in length and is refused with 403.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(actual)))
            throw new BadHttpRequestException("The request hash is wrong.", StatusCodes.Status403Forbidden);
    }

    private static BadHttpRequestException Unauthorized(string reason) => new(reason, StatusCodes.Status401Unauthorized);
}

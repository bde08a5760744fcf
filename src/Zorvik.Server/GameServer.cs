using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Zorvik.Server;

/// <summary>The running back end: API, configuration and bundles. It lives inside the game's process or in one of its own.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan ShutdownPatience = TimeSpan.FromSeconds(1);

    private readonly Database database;
    private readonly WebApplication app;
    private bool isStopped;

    private GameServer(ServerOptions options)
    {
        var hosts = new HostCheck(options.Urls, options.Hosts);
        var configs = new ConfigFiles(options.Configuration);
        var bundles = new BundleFiles(options.AssetsFolder);
        database = Database.Open(options.DataFolder);

        app = CreateApplication(options.Urls);
        app.Use((context, next) => AnswerFailures(context, next, options.OnError));
        app.Use(hosts.Admit);
        app.Use(CrossSiteCheck.Admit);
        new Api(database, options).Map(app.MapGroup("/api"));
        app.MapGet("/configs/{version}/{**file}", configs.Serve);
        app.MapGet("/bundles/{platform}/{version}/{**file}", bundles.Serve);
    }

    /// <summary>The first address listened on, with its actual port; a new instance at every read.</summary>
    // Never hand out one Uri to several threads: it settles its host and loopback flag in separate steps at its first
    // read, and a thread that reads it meanwhile can find that 127.0.0.1 is not the loopback.
    public Uri Address => new(app.Urls.First());

    /// <summary>Returns once the server listens.</summary>
    /// <exception cref="ServerStartException">The database is damaged or out of reach, or the address cannot be used.</exception>
    public static GameServer Start(ServerOptions options) => Detached(async () =>
    {
        var server = new GameServer(options);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch (Exception error) when (IsAddressError(error))
        {
            server.Dispose();
            throw new ServerStartException($"The server cannot listen on {options.Urls}: {error.Message}", error);
        }
    });

    /// <summary>Lets the requests in progress finish, then closes the database.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref isStopped, true))
            return;

        Detached(async () =>
        {
            using var patience = new CancellationTokenSource(ShutdownPatience);
            await app.StopAsync(patience.Token);
            await app.DisposeAsync();
            return true;
        });
        database.Dispose();
    }

    private static bool IsAddressError(Exception error) =>
        error is IOException or SocketException or InvalidOperationException or FormatException or ArgumentException
            or NotSupportedException;

    // The empty builder reads no settings files and watches no folders, which keeps the game's start quick.
    private static WebApplication CreateApplication(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    private static async Task AnswerFailures(HttpContext context, RequestDelegate next, Action<Exception>? onError)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            await context.Answer(new { Error = refusal.Message }, refusal.StatusCode);
        }
        catch (ConnectionResetException)
        {
            // The client went away in mid-request: there is nobody to answer, and no fault to report.
            context.Abort();
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested && !context.Response.HasStarted)
        {
            onError?.Invoke(error);
            await context.Answer(new { Error = "The server failed." }, StatusCodes.Status500InternalServerError);
        }
    }

    // The game's thread brings its frame loop as synchronization context and its engine as ambient state; the server must inherit neither.
    private static T Detached<T>(Func<Task<T>> work)
    {
        Task<T> task;
        using (ExecutionContext.SuppressFlow())
            task = Task.Run(work);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the process that owns the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

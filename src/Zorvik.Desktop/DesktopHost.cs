/*
 * Carries the desktop game from start-up to a saved shutdown. Run starts the slow parts side by
 * side, opens the window and the sound, hands the engine its services and calls Play, which
 * launches the game and loops until the window closes or the stop token is cancelled. Play then
 * keeps the loop going for the last save. The back end is a server in this process unless a remote
 * address was given.
 */
using Zorvik.Data;
using Zorvik.Server;

namespace Zorvik.Desktop;

/// <summary>One run of the game on a desktop: gives the engine a window, sound, a data folder and a back end.</summary>
internal sealed class DesktopHost(string dataFolder, ServerAddress? remoteServer, bool isVerbose)
{
    private const string FontFile = "Fonts/Nunito-ExtraBold.ttf";
    private const string IconFile = "Brand/AppIcon.svg";

    private readonly string assetsFolder = AssetFolder.Locate();

    /// <summary>Returns when the window has been closed, or <paramref name="stop"/> cancelled, and the progress is saved.</summary>
    public void Run(CancellationToken stop)
    {
        // Checked before anything is opened, so that a wrong folder gives one clear message. A
        // single font file stands for the whole folder.
        if (!File.Exists(Path.Combine(assetsFolder, FontFile)))
            throw new HostException($"The game's pictures and sounds are missing from '{assetsFolder}'.");

        var assets = new AssetFolder(assetsFolder);
        using var files = new DiskFileStore(dataFolder);
        NativeHeap.KeepSmall();
        _ = WarmUp.Start();
        // Neither this task nor the next takes the stop token: both results are awaited below,
        // where a cancelled task would throw.
        var icon = Task.Run(() => ReadIcon(assets), CancellationToken.None);
        var startingServer = Task.Run(StartServer, CancellationToken.None);
        using var window = new GameWindow();
        using var audio = AudioDevice.TryOpen();
        window.SetIcon(icon.GetAwaiter().GetResult());

        // GetResult rethrows the server's own exception if it failed to start. The server is null
        // only when a remote address is set, and then the right side of ?? below is not evaluated.
        using var server = startingServer.GetAwaiter().GetResult();
        var address = remoteServer ?? new ServerAddress(server!.Address);
        using var http = new SystemHttp();
        using var reachability = new SystemReachability(new Uri(address.Root));

        // Declared last and therefore disposed first, while the files, the HTTP client and the
        // server that it works with still exist.
        using var runtime = new Runtime();
        runtime.Logged += Print;
        runtime.Provide<IAssetSource>(assets);
        runtime.Provide(new Font(assets.Read(FontFile)));
        runtime.Provide<IFileStore>(files);
        runtime.Provide<IHttp>(http);
        runtime.Provide<IReachability>(reachability);
        runtime.Provide<IClipboard>(window);
        runtime.Provide<IClock>(new SystemClock());
        runtime.Provide(new Random());
        runtime.Provide<IDeviceInfo>(new DesktopDevice(GameWindow.PreferredLanguage));
        runtime.Provide<ILinkOpener>(new BrowserLinkOpener());
        runtime.Provide<ICrashReporter>(new FileCrashReporter());
        // Without a sound device no mixer is provided, and the game is launched all the same.
        if (audio is not null)
            runtime.Provide(audio.Mixer);

        Play(runtime, window, address, stop);
    }

    private static void Play(Runtime runtime, GameWindow window, ServerAddress address, CancellationToken stop)
    {
        Renderer.Current.IsRealTime = true;
        var loop = new FrameLoop(runtime, window);
        var game = GameManager.Launch(address);
        window.Show();
        loop.Run(stop);

        // The window disappears at once, so the player does not have to watch the wait for the
        // save.
        window.Hide();
        Audio.IsPaused = true;
        runtime.SetPaused(true);
        var isSaved = game.SaveBeforeQuit();
        // The save is still under way when its task is returned, so the loop runs on until it
        // ends. Only then is Result read and the runtime told to quit.
        loop.RunUntil(isSaved);
        if (!isSaved.Result)
            EngineLog.Warning("The server did not confirm the last save in time. The next start uploads it.");
        runtime.Quit();
    }

    // The first picture to be parsed also starts the SVG library, which takes about as long as starting the server.
    private static Sprite ReadIcon(AssetFolder assets)
    {
        var icon = Sprite.FromSvg(IconFile, assets.Read(IconFile));
        // Read only for its effect: it makes the picture parse here, on the background task,
        // instead of at its first use.
        _ = icon.IsReadable;
        return icon;
    }

    /// <summary>
    /// The built-in server works in the same data folder as the game's file store. Null means that
    /// a remote server is used.
    /// </summary>
    private GameServer? StartServer() => remoteServer is null
        ? GameServer.Start(new ServerOptions { DataFolder = dataFolder, AssetsFolder = assetsFolder, OnError = Console.Error.WriteLine })
        : null;

    private void Print(LogLine line)
    {
        if (line.Severity != LogSeverity.Info)
            Console.Error.WriteLine($"{line.Severity}: {line.Text}");
        else if (isVerbose)
            Console.WriteLine(line.Text);
    }
}

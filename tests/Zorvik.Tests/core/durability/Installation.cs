using Microsoft.Data.Sqlite;

namespace Zorvik.Tests;

/// <summary>A data folder on disk that a game shares with its built-in server, as on the desktop.</summary>
public sealed class Installation : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private DiskFileStore? files;
    private TestServer? server;

    public string Folder => folder.Path;

    /// <summary>Runs a statement on the built-in server's file, as someone with the sqlite3 shell would; $profile stands for the value.</summary>
    /// <returns>The first value selected, when it is a text.</returns>
    public string? Query(string sql, object? profile = null)
    {
        var path = Path.Combine(Folder, "server.db");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        if (profile is not null)
            command.Parameters.AddWithValue("$profile", profile);
        return command.ExecuteScalar() as string;
    }

    public TestGame Launch(TestGameOptions options)
    {
        files ??= new DiskFileStore(Folder);
        server ??= new TestServer(defaults => defaults with { DataFolder = Folder });
        return TestGame.Launch(options with { Server = server, Prepare = UseDisk });
    }

    /// <summary>Stops the built-in server, as closing the game does. The next launch starts it again.</summary>
    public void Close()
    {
        server?.Dispose();
        server = null;
    }

    public void Dispose()
    {
        server?.Dispose();
        files?.Dispose();
        folder.Dispose();
    }

    private void UseDisk(TestGame game)
    {
        game.Runtime.Provide<IFileStore>(files!);
        game.Runtime.Provide<ICrashReporter>(new FileCrashReporter());
    }
}

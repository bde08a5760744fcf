using Microsoft.Data.Sqlite;
using Zorvik.Engine;

namespace Zorvik.Server;

/// <summary>The server's SQLite file. Transactions run one at a time and are on disk when they return.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const int SchemaVersion = 2;

    /// <summary>Reused player ids could lead an old token to a newer player.</summary>
    private const int SchemaWithReusedIds = 1;

    private const string SessionsGoWithTheirPlayer = """
        CREATE TRIGGER sessions_go_with_their_player AFTER DELETE ON players
        BEGIN
            DELETE FROM sessions WHERE player_id = old.id;
        END;
        """;

    private static readonly string Schema = PlayersTable("players") + """
        CREATE TABLE sessions (
            id INTEGER PRIMARY KEY,
            token_hash TEXT NOT NULL UNIQUE,
            player_id INTEGER NOT NULL REFERENCES players
        );
        CREATE INDEX sessions_by_player ON sessions (player_id);
        CREATE TABLE journals (
            name TEXT NOT NULL,
            end_position INTEGER NOT NULL,
            player_id INTEGER NOT NULL REFERENCES players,
            received_at INTEGER NOT NULL DEFAULT (unixepoch()),
            body TEXT NOT NULL,
            PRIMARY KEY (name, end_position)
        );
        """ + SessionsGoWithTheirPlayer;

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    private Database(string path) => connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());

    /// <summary>Opens the folder's database, making one only where there is none at all.</summary>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var database = new Database(path);
        try
        {
            if (!File.Exists(path))
                Create(path);
            database.ConnectAndVerify();
            return database;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new ServerStartException(Explain(error, path), error);
        }
    }

    /// <summary>Runs statements whose parameters are $1, $2 and so on. Answers the first value selected, or the default.</summary>
    public T? Query<T>(string sql, params object[] values)
    {
        lock (turn)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value);
            using var reader = command.ExecuteReader();
            return reader.Read() && !reader.IsDBNull(0) ? reader.GetFieldValue<T>(0) : default;
        }
    }

    public void Execute(string sql, params object[] values) => Query<object>(sql, values);

    public T InTransaction<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    // Ids grow without reuse, and sessions go with their player, even when someone edits the file by hand.
    private static string PlayersTable(string name) => $$"""
        CREATE TABLE {{name}} (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            provider_id TEXT NOT NULL UNIQUE,
            secret_hash TEXT NOT NULL,
            profile TEXT NOT NULL DEFAULT '{}',
            push_token TEXT
        );
        """;

    // Built under another name, so that a file under the real one is always either complete or damaged, never merely unfinished.
    private static void Create(string path)
    {
        var draftPath = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        foreach (var leftover in new[] { draftPath + "-journal", path + "-wal", path + "-shm" })
            File.Delete(leftover);

        File.WriteAllBytes(draftPath, []);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(draftPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        using (var draft = new Database(draftPath))
        {
            draft.connection.Open();
            draft.Execute($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT;");
        }

        File.Move(draftPath, path);
        FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static string Explain(Exception error, string path) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB }
            ? $"The database {path} is damaged and has been left as it is. Move it away and start again: " +
                "progress is then restored from the game's own save where that save can be read, and is lost where it cannot."
            : $"The database {path} cannot be opened: {error.Message}";

    private void ConnectAndVerify()
    {
        connection.Open();
        if (!IsSound())
            throw new InvalidDataException("The file fails the integrity check, or is not this server's database.");

        if (Query<int>("PRAGMA user_version") == SchemaWithReusedIds)
            StopReusingIds();
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = FULL");

        // SQLite drops a damaged log without a word, so the log must never be the only place that holds an acknowledged profile.
        Execute("PRAGMA wal_autocheckpoint = 1");
    }

    // SQLite cannot change the kind of a key in place: the table is copied, and the copy takes the old one's name, so
    // that the references of the other tables still name it.
    private void StopReusingIds() => Execute($"""
        PRAGMA foreign_keys = OFF;
        BEGIN;
        {PlayersTable("players_without_reuse")}
        INSERT INTO players_without_reuse SELECT id, provider_id, secret_hash, profile, push_token FROM players;
        DROP TABLE players;
        ALTER TABLE players_without_reuse RENAME TO players;
        DELETE FROM sessions WHERE player_id NOT IN (SELECT id FROM players);
        {SessionsGoWithTheirPlayer}
        PRAGMA user_version = {SchemaVersion};
        COMMIT;
        PRAGMA foreign_keys = ON;
        """);

    // SQLite's own check sees the structure of the pages, not the texts in them. A damaged profile concerns its player alone,
    // and is reported to them when they fetch it.
    private bool IsSound() =>
        Query<int>("PRAGMA user_version") is SchemaWithReusedIds or SchemaVersion && Query<string>("PRAGMA quick_check") == "ok";
}

/*
 * Reads the current player's entries of one journal straight from the server's SQLite database, so
 * a test sees what was stored rather than what the game believes it sent.
 */
using Microsoft.Data.Sqlite;

namespace Zorvik.Testing;

public sealed partial class TestGame
{
    /// <summary>What the server's "feedback" or "analytics" journal holds from this player, oldest first.</summary>
    public List<string> StoredJournal(string name)
    {
        // Read-only mode can neither change nor create the database, and without pooling the file
        // is let go as soon as the connection is disposed.
        using var database = new SqliteConnection($"Data Source={Server.DatabasePath};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT body FROM journals WHERE name = $name AND player_id = $player ORDER BY end_position";
        query.Parameters.AddWithValue("$name", name);
        query.Parameters.AddWithValue("$player", Game.NetworkManager.PlayerId);
        using var rows = query.ExecuteReader();
        List<string> bodies = [];
        while (rows.Read())
            bodies.Add(rows.GetString(0));
        return bodies;
    }
}

using System.Text;

namespace Zorvik.Server;

/// <summary>A log of request bodies that forgets its oldest entries beyond a number of bytes.</summary>
internal sealed class Journal(Database database, string name, long capacityBytes)
{
    /// <summary>Roughly what a row costs besides its body, so that a flood of tiny entries is bounded too.</summary>
    private const int RowBytes = 64;

    public void Append(int playerId, string body) => database.InTransaction(() =>
    {
        var start = database.Query<long>("SELECT max(end_position) FROM journals WHERE name = $1", name);
        var end = start + Encoding.UTF8.GetByteCount(body) + RowBytes;
        database.Execute("INSERT INTO journals (name, end_position, player_id, body) VALUES ($1, $2, $3, $4)", name, end, playerId, body);
        database.Execute("DELETE FROM journals WHERE name = $1 AND end_position <= $2", name, end - capacityBytes);
        return end;
    });
}

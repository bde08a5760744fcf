using System.Security.Cryptography;
using Zorvik.Helpers;

namespace Zorvik.Server;

/// <summary>Players, their sessions and their profiles. Secrets and tokens are long and random, and only their hashes are kept.</summary>
internal sealed class PlayerStore(Database database)
{
    /// <summary>More than one, since a login that the client gave up on may still arrive after its repeat.</summary>
    public const int SessionsPerPlayer = 8;

    private const int TokenLength = 64;

    /// <summary>The first login binds the platform's user id to its secret; with any other secret the answer is null.</summary>
    /// <param name="beforeCreating">Called before a new player is made; what it throws leaves everything as it was.</param>
    public Session? LogIn(string providerId, string secret, Action beforeCreating) => database.InTransaction(() =>
    {
        var secretHash = CryptoHelper.ComputeSha256Hash(secret);
        var isNewPlayer = !database.Query<bool>("SELECT 1 FROM players WHERE provider_id = $1", providerId);
        if (isNewPlayer)
        {
            beforeCreating();
            database.Execute("INSERT INTO players (provider_id, secret_hash) VALUES ($1, $2)", providerId, secretHash);
        }

        var playerId = database.Query<int>("SELECT id FROM players WHERE provider_id = $1 AND secret_hash = $2", providerId, secretHash);
        return playerId == 0 ? null : new Session(playerId, IssueToken(playerId)) { IsNewPlayer = isNewPlayer };
    });

    public Session? FindSession(string token)
    {
        var playerId = database.Query<int>(
            "SELECT players.id FROM sessions JOIN players ON players.id = sessions.player_id WHERE token_hash = $1",
            CryptoHelper.ComputeSha256Hash(token));
        return playerId == 0 ? null : new Session(playerId, token);
    }

    public string GetProfile(int playerId) => database.Query<string>("SELECT profile FROM players WHERE id = $1", playerId)!;

    public void SetProfile(int playerId, string json) => database.Execute("UPDATE players SET profile = $2 WHERE id = $1", playerId, json);

    public void SetPushToken(int playerId, string token) =>
        database.Execute("UPDATE players SET push_token = $2 WHERE id = $1", playerId, token);

    private string IssueToken(int playerId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        database.Execute("INSERT INTO sessions (player_id, token_hash) VALUES ($1, $2)", playerId, CryptoHelper.ComputeSha256Hash(token));
        database.Execute(
            "DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE player_id = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            playerId,
            SessionsPerPlayer);
        return token;
    }
}

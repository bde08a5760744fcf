using Zorvik.Helpers;

namespace Zorvik.Server;

/// <summary>A logged-in player. Not a record, so that no generated text can put the token into a log.</summary>
internal sealed class Session(int playerId, string token)
{
    public int PlayerId => playerId;

    public string Token => token;

    public bool IsNewPlayer { get; init; }

    /// <summary>What the client mixes into its request hashes. Derived from the token, so it need not be stored.</summary>
    public string PlayerHash => CryptoHelper.ComputeSha256Hash("player:" + token);
}

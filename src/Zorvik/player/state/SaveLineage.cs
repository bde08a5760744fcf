namespace Zorvik.Managers.Player;

/// <summary>Tells, without trusting any clock, whether a local save is ahead of the server's profile.</summary>
/// <remarks>
/// A save lists the profiles that the server may have held when it was made. If the server still holds one of them, no later upload
/// arrived. Any other profile was uploaded after the save or from another device, and then the server is right.
/// </remarks>
public sealed class SaveLineage
{
    private const int MaxAncestors = 64;
    private const int FingerprintLength = 16;

    /// <summary>Fingerprints: of the last profile that the server is known to have held, then of each unanswered upload since.</summary>
    public List<string> ancestors = [];

    /// <summary>Whether the save knows better than a server that holds this profile. An empty one has nothing to lose.</summary>
    public bool IsAheadOf(string profileJson) =>
        ancestors.Contains(Fingerprint(profileJson)) || profileJson == GameJson.Serialize(new PlayerState());

    public void StartFrom(string profileJson) => ancestors = [Fingerprint(profileJson)];

    /// <summary>An upload may arrive even though its answer never does.</summary>
    public void AddUpload(string profileJson)
    {
        // In a long outage, the uploads that may have arrived are those at its beginning and at its end.
        if (ancestors.Count >= MaxAncestors)
            ancestors.RemoveAt(MaxAncestors / 2);
        ancestors.Add(Fingerprint(profileJson));
    }

    public void ConfirmLastUpload() => ancestors = [ancestors[^1]];

    private static string Fingerprint(string json) => CryptoHelper.ComputeSha256Hash(json)[..FingerprintLength];
}

namespace Zorvik;

/// <summary>The server's profile cannot be played and there is no readable local save to go on from.</summary>
public sealed class UnplayableProfileException(string fault) : Exception($"The server's profile cannot be played: {fault}");

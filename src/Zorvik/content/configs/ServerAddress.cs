namespace Zorvik.Data;

/// <summary>Where the back end is. The host provides it, since the built-in one gets another port at every start.</summary>
public sealed class ServerAddress
{
    /// <exception cref="ArgumentException">The address would send the player's secrets over a network in the clear.</exception>
    public ServerAddress(Uri address)
    {
        if (address is not ({ IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })))
            throw new ArgumentException($"The server address must be https, or http on this machine: {address}");
        Root = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }

    /// <summary>The address without a trailing slash.</summary>
    public string Root { get; }

    /// <summary>The player has named this back end in place of the built-in one.</summary>
    public bool IsCustom { get; init; }
}

namespace Zorvik.Testing;

/// <summary>Records links instead of opening them.</summary>
public sealed class FakeLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>False stands for a desktop without a browser: the links are still recorded, and refused.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> Open(Uri address)
    {
        Opened.Add(address.OriginalString);
        return Task.FromResult(HasBrowser);
    }
}

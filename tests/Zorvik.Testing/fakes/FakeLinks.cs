namespace Zorvik.Testing;

/// <summary>Records links instead of opening them.</summary>
public sealed class FakeLinks : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.OriginalString);
}

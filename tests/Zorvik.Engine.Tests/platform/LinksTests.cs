namespace Zorvik.Engine.Tests;

public sealed class LinksTests
{
    [Fact]
    public void Only_web_links_are_opened()
    {
        using var host = new HeadlessHost();

        foreach (var url in new[] { null, "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", "https://example.org/a" })
            Links.Open(url);

        Assert.Equal(["https://example.org/a"], host.Links.Opened);
    }
}

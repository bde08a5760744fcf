/*
 * Checks which addresses Links.Open passes on to the host, and what it answers when they are not
 * taken.
 */
namespace Zorvik.Engine.Tests;

public sealed class LinksTests
{
    [Fact]
    public async Task Only_web_links_are_opened()
    {
        using var host = new HeadlessHost();

        List<bool> answers = [];
        foreach (var url in new[] { null, "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "--help", "https://example.org/a" })
            answers.Add(await Links.Open(url));

        // One answer per input, in order: null, empty text, a path, other schemes and an option
        // are refused before they reach the host.
        Assert.Equal([false, false, false, false, false, false, true], answers);
        Assert.Equal(["https://example.org/a"], host.Links.Opened);
    }

    [Fact]
    public async Task A_link_that_no_browser_takes_is_answered_as_refused()
    {
        using var host = new HeadlessHost();
        host.Links.HasBrowser = false;

        Assert.False(await Links.Open("https://example.org/a"));
        // The attempt is still recorded, so this refusal comes from the missing browser and not
        // from the check of the address.
        Assert.Equal(["https://example.org/a"], host.Links.Opened);
    }
}

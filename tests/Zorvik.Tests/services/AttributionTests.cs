/*
 * Checks how long the wait for an attribution link lasts and how a report becomes a link. The wait
 * polls in steps, so it ends shortly after a report arrives, or after the 3,000 milliseconds
 * allowed when none comes. A report that cannot be parsed ends it early with an empty link.
 */
namespace Zorvik.Tests;

public sealed class AttributionTests
{
    [Theory]
    [InlineData(null, 3, "")]
    [InlineData("not JSON", 0.5, "")]
    [InlineData("""{"status":"Organic"}""", 0.5, "utm_campaign=google-play&utm_medium=organic")]
    [InlineData(
        """{"status":"Non-organic","campaign":"c","sub1":"m","sub3":"x"}""",
        0.5,
        "utm_campaign=c&utm_medium=m&utm_source=&utm_content=x")]
    public async Task The_wait_for_the_link_ends_at_the_step_after_the_report(string? report, double seconds, string link)
    {
        using var host = new HeadlessHost();
        var attribution = new AttributionManager();

        var waiting = attribution.GetRefLink(3000);
        host.Run(0.45f);
        if (report is not null)
            attribution.onAppOpenAttribution(report);
        host.RunUntil(() => waiting.IsCompleted);

        Assert.Equal(link, await waiting);
        // The tolerance stays below the 0.05 seconds between the report at 0.45 and the step at
        // 0.5, so a wait that ended right at the report would fail.
        Assert.Equal(seconds, FrameTime.RealNow, tolerance: 0.04);
    }
}

namespace Zorvik.Bench;

/// <summary>Moving ten athletes on by one frame, without drawing them. Budget: 0.2 ms for the whole update, and no allocation.</summary>
[MemoryDiagnoser]
public class SkeletonBench
{
    private static readonly string[] Athletes =
        ["Olivia", "Lucy", "Sandra", "Victoria", "Ruth", "Jessica", "Lola_Lillian", "Genevieve", "Stella", "Ruby"];

    private HeadlessHost host = null!;
    private SkeletonGraphic[] figures = [];

    [GlobalSetup]
    public void Start()
    {
        host = new HeadlessHost();
        figures = [.. Athletes.Select(name => new SkeletonGraphic($"Cast/{name}"))];
        Array.ForEach(figures, figure => figure.Play("action", loop: true));
    }

    [GlobalCleanup]
    public void Stop() => host.Dispose();

    [Benchmark]
    public void TenFigures()
    {
        foreach (var figure in figures)
            figure.AnimationState.Update(HeadlessHost.FrameSeconds);
    }
}

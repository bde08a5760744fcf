namespace Zorvik.Engine;

/// <summary>A line that follows its moving object and thins away behind it.</summary>
public sealed class TrailLine : Line
{
    private readonly Queue<double> pointTimes = new();

    /// <summary>Seconds until a point of the line has gone.</summary>
    public float FadeTime { get; set; } = 0.25f;

    protected override void OnLateFrame()
    {
        Points.Add(Object.ScreenPosition);
        pointTimes.Enqueue(FrameTime.RealNow);
        while (FrameTime.RealNow - pointTimes.Peek() > FadeTime)
        {
            pointTimes.Dequeue();
            Points.RemoveAt(0);
        }
    }

    protected override void OnDisabled()
    {
        Points.Clear();
        pointTimes.Clear();
    }
}

namespace Zorvik.Engine;

/// <summary>Monotonic time in seconds as the frame loop counts it. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class FrameTime
{
    public const float FixedStep = 0.02f;

    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    /// <summary>Game time since the engine started.</summary>
    public static double Now => Runtime.Current.Time.Now;

    /// <summary>Real time since the engine started.</summary>
    public static double RealNow => Runtime.Current.Time.RealNow;

    public static long FrameCount => Runtime.Current.Time.FrameCount;

    public static float Scale { get => Runtime.Current.Time.Scale; set => Runtime.Current.Time.Scale = value; }
}

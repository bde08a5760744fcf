namespace Zorvik.Cast;

/// <summary>A time of day: the colours of the sky, which tint the scenery too.</summary>
internal sealed record Daylight(string Zenith, string Horizon, string Haze, string Sun, Vector2 SunAt, float Tint)
{
    public static Daylight Noon { get; } = new("#3FB0FF", "#D8F5FF", "#D0EEFF", "#FFF3A8", new(190, -720), 0);

    public static Daylight Sunset { get; } = new("#9A6BF0", "#FFBE86", "#FFB4DC", "#FFF0C2", new(-170, -390), 0.16f);

    public static Daylight Dawn { get; } = new("#58D2D8", "#FFF3BC", "#C4F4FF", "#FFFFFF", new(180, -470), 0.14f);

    public static Daylight Night { get; } = new("#241C63", "#8B57D6", "#6A48C0", "#FFF6D8", new(180, -720), 0.45f);

    public string On(string colour) => Mix(colour, Haze, Tint);

    /// <summary>Paled by distance.</summary>
    public string Far(string colour) => Mix(On(colour), Haze, 0.36f);
}

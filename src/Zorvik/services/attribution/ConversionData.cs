namespace Zorvik.Tracking;

/// <summary>Where an install came from, as the attribution service reports it.</summary>
public sealed class ConversionData
{
    public const string NonOrganic = "Non-organic";
    public const string Organic = "Organic";

    public string? installTime;
    public string? campaign;
    public string? isFirstLaunch;
    public string? clickTime;
    public string? clickLookback;
    public string? status;
    public string? sub1;
    public string? sub2;
    public string? sub3;
    public string? isCache;
    public string? shortLink;
    public string? mediaSource;
}

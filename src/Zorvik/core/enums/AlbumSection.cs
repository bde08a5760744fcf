namespace Zorvik.Enums;

/// <summary>The tabs of the album.</summary>
public enum AlbumSection
{
    Photos,
    Info,
    None,
}

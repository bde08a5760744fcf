namespace Zorvik.UI.Components;

/// <summary>Says which section of the album the <see cref="Tab"/> on its object stands for.</summary>
public sealed class AlbumTab(AlbumSection section) : Component
{
    public readonly AlbumSection section = section;
}

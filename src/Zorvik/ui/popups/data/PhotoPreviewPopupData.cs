namespace Zorvik.UI.Popups;

/// <summary>The photo that the viewer shows first and the ones it pages through.</summary>
public sealed class PhotoPreviewPopupData
{
    public required PhotoData photoData;
    public required PhotoState photoState;
    public Action? onClosed;

    /// <summary>Without a list the viewer shows the one photo.</summary>
    public List<PhotoState>? photoStates;
}

namespace Zorvik.UI.Popups;

/// <summary>Where the album opens.</summary>
public sealed class AlbumPopupData
{
    public AlbumSection section;

    /// <summary>The athlete to scroll to in the Info tab.</summary>
    public GymEquipmentType equipmentType;
}

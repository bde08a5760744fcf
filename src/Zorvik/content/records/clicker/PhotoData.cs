namespace Zorvik.Data;

/// <summary>One album photo.</summary>
public sealed class PhotoData
{
    public int id;

    /// <summary>The character shown; absent or <see cref="GymEquipmentType.None"/> for a photo of nobody in the gyms.</summary>
    public GymEquipmentType? type;
    public int puzzlesNeeded;
    public string prefix = "";
    public int innerId;

    public string descriptionKey => $"{prefix}{innerId}";

    public string resourceFullKey => $"Girls/{descriptionKey}";

    public string resourcePreviewKey => $"{resourceFullKey}_preview";
}

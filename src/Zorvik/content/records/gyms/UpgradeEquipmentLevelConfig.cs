namespace Zorvik.Data;

/// <summary>One step of the details ladder; its position in the section is the details level.</summary>
public sealed class UpgradeEquipmentLevelConfig
{
    /// <summary>Details to collect at this level to reach the next.</summary>
    public int maxDetails;

    /// <summary>Income bonus at this level, in percent.</summary>
    public int efficiency;
}

namespace Zorvik.Enums;

/// <summary>What a tap on a piece of equipment does: collect, or level up.</summary>
public enum MapMode
{
    Idle,
    Upgrade,
}

namespace Zorvik.Tests;

/// <summary>What has happened to a file.</summary>
public enum Damage
{
    Truncated,
    Garbage,
    Deleted,
}

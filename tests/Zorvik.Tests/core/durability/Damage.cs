namespace Zorvik.Tests;

/// <summary>What has happened to a file.</summary>
public enum Damage
{
    Truncated,
    Garbage,
    Deleted,

    /// <summary>Readable, but of another shape: the JSON text null, or an empty list, where a document was.</summary>
    Null,
    EmptyList,
    Empty,
}

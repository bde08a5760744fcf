namespace Zorvik.Data;

/// <summary>The raw text of one delivered configuration file.</summary>
public sealed record ConfigData(string id, string json);

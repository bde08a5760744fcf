namespace Zorvik.Engine;

/// <summary>The content of a .json or .txt asset.</summary>
public sealed record TextAsset(string Name, string Text);

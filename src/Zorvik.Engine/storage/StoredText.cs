namespace Zorvik.Engine;

/// <summary>The text of a stored file, and whether it is an older version than the newest one written.</summary>
/// <param name="IsPrevious">The newest version was missing or damaged, and the one kept before it took its place.</param>
public sealed record StoredText(string Text, bool IsPrevious);

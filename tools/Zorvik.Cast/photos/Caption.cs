namespace Zorvik.Cast;

/// <summary>What a character says about a photo of hers.</summary>
internal sealed record Caption(string English, string Russian);

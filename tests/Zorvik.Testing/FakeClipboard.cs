namespace Zorvik.Testing;

/// <summary>A clipboard that belongs to one test.</summary>
public sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

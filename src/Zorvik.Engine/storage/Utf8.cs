using System.Text;

namespace Zorvik.Engine;

/// <summary>Reads text that may have been saved with a byte-order mark.</summary>
internal static class Utf8
{
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}

using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Helpers;

/// <summary>Writes big integers as quoted decimal text, and reads them from that or from a plain JSON integer.</summary>
public sealed class BigIntegerViaStringConverter : JsonConverter<BigInteger>
{
    /// <summary>Far beyond any amount in the game, yet short enough that no document can make arithmetic stall a frame.</summary>
    private const int MaxDigits = 4096;

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
            _ => null,
        };
        return text?.Length <= MaxDigits && BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}

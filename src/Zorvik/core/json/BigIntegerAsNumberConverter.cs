using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Helpers;

/// <summary>Writes a big integer as a plain JSON number, for the one field that travels so; reads either form.</summary>
public sealed class BigIntegerAsNumberConverter : JsonConverter<BigInteger>
{
    private static readonly BigIntegerViaStringConverter Either = new();

    public override BigInteger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Either.Read(ref reader, typeToConvert, options);

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));
}

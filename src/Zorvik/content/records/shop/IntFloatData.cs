using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>A reward's parameters; its type decides which of them count.</summary>
public class IntFloatData
{
    public int intParameter;
    public float floatParameter;
    [JsonPropertyName("bigint_parameter")] public BigInteger bigIntParameter;

    public IntFloatData Copy() => new() { intParameter = intParameter, floatParameter = floatParameter, bigIntParameter = bigIntParameter };
}

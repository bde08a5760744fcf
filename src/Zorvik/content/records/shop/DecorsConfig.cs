using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The decorations for sale.</summary>
public sealed class DecorsConfig
{
    [JsonPropertyName("decors")] public DecorConfig[] decorsList = [];
}

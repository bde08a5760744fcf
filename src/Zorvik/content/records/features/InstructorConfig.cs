using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>Hiring an instructor.</summary>
public sealed class InstructorConfig
{
    public int incomeFactor;

    /// <summary>The offers, told apart by their price type.</summary>
    [JsonPropertyName("options")] public ShopConfig[] instructorOptions = [];
}

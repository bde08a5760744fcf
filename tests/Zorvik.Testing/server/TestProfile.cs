using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Zorvik.Testing;

/// <summary>Profiles as the game writes them, with every key, in which a test changes only the values it names.</summary>
public static class TestProfile
{
    /// <summary>A started new player's profile, with the keys of <paramref name="changes"/> in place of its own, at any depth.</summary>
    /// <remarks>A record in a list of the changes is completed with its type's defaults too; an unknown key is added as it is.</remarks>
    public static string Complete(string changes = "{}") => Fill(JsonNode.Parse(changes), typeof(PlayerState))!.ToJsonString(GameJson.Plain);

    private static JsonNode? Fill(JsonNode? change, Type type)
    {
        var contract = GameJson.Plain.GetTypeInfo(type);
        switch (change)
        {
            case JsonObject changed when contract.Kind == JsonTypeInfoKind.Object:
                var complete = JsonNode.Parse(System.Text.Json.JsonSerializer.Serialize(Default(type), type, GameJson.Plain))!.AsObject();
                foreach (var (key, value) in changed)
                {
                    var member = contract.Properties.FirstOrDefault(member => member.Name == key);
                    complete[key] = member is null ? value?.DeepClone() : Fill(value, member.PropertyType);
                }

                return complete;
            case JsonArray items when contract.Kind == JsonTypeInfoKind.Enumerable:
                return new JsonArray([.. items.Select(item => Fill(item, contract.ElementType!))]);
            default:
                return change?.DeepClone();
        }
    }

    private static object Default(Type type)
    {
        var record = Activator.CreateInstance(type)!;
        if (record is PlayerState player)
            player.Init();
        return record;
    }
}

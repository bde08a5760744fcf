using System.Reflection;
using System.Text.Json.Serialization;

namespace Zorvik.Helpers;

/// <summary>Lists an enumeration's values and gives their serialized names.</summary>
public static class EnumsHelper
{
    /// <summary>Every value in ascending order, without the excluded ones.</summary>
    public static T[] GetArray<T>(params T[]? exclude) where T : struct, Enum => [.. Enum.GetValues<T>().Except(exclude ?? []).Order()];

    /// <summary>The serialized name, or null for a value that has none.</summary>
    public static string? GetEnumMemberAttrValue(Type enumType, Enum value) =>
        enumType.GetField(value.ToString())?.GetCustomAttribute<JsonStringEnumMemberNameAttribute>()?.Name;

    /// <inheritdoc cref="GetEnumMemberAttrValue"/>
    public static string? GetEnumMemberValue<T>(this T value) where T : struct, Enum => GetEnumMemberAttrValue(typeof(T), value);
}

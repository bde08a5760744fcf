using System.Globalization;
using System.Reflection;

namespace Zorvik.Helpers;

/// <summary>Builds the query of a GET request.</summary>
public static class StringExtensions
{
    /// <summary>"?a=1&amp;b=" from the object's public properties, escaped; empty when there are none.</summary>
    public static string GetStringQuery(this object? data)
    {
        var properties = data?.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance) ?? [];
        var pairs = properties.Select(property => $"{Escape(property.Name)}={Escape(property.GetValue(data))}");
        return properties.Length == 0 ? "" : "?" + string.Join('&', pairs);
    }

    private static string Escape(object? value) => Uri.EscapeDataString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}

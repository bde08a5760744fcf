/*
 * Builds the resolver that tells System.Text.Json which members of a type to read and write.
 * CreateResolver starts from reflection metadata and runs the modifiers over each type's
 * description in order: ShapeMembers names and filters the members, RejectNullItems guards lists,
 * and without type tags two more strip discriminators and local-only members. A removed member is
 * neither written nor read.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zorvik.Helpers;

/// <summary>How records map to JSON: stored members only, under snake_case names, and never a null where the type allows none.</summary>
internal static class JsonContract
{
    public static IJsonTypeInfoResolver CreateResolver(bool typeTags)
    {
        var resolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeMembers, RejectNullItems } };
        return typeTags ? resolver : resolver.WithAddedModifier(DropTypeTags).WithAddedModifier(DropLocalMembers);
    }

    // Names are given here, not by a naming policy, so that the field "drops" and the computed property "Drops" never collide.
    private static void ShapeMembers(JsonTypeInfo type)
    {
        // ToArray makes a copy, since the loop removes from the list it walks. A computed property
        // with an explicit JSON name is neither renamed nor removed.
        foreach (var member in type.Properties.ToArray())
        {
            var declaration = member.AttributeProvider;
            if (declaration?.IsDefined(typeof(JsonPropertyNameAttribute), inherit: false) == false)
            {
                member.Name = JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name);
                if (declaration is PropertyInfo property && IsComputed(property))
                    type.Properties.Remove(member);
            }

            KeepInitialValueOnNull(member);
        }
    }

    /// <summary>
    /// An auto-property's getter is marked CompilerGenerated, and so is an anonymous type as a
    /// whole; a getter written by hand has neither mark and counts as computed.
    /// </summary>
    private static bool IsComputed(PropertyInfo property) =>
        property.GetMethod?.IsDefined(typeof(CompilerGeneratedAttribute)) != true &&
        property.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) != true;

    private static void KeepInitialValueOnNull(JsonPropertyInfo member)
    {
        // A null read for such a member is skipped, so the value from its constructor or
        // initializer stays.
        if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
        {
            member.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    private static void RejectNullItems(JsonTypeInfo type)
    {
        if (type is { Kind: JsonTypeInfoKind.Enumerable, ElementType.IsValueType: false })
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                    throw new JsonException("A list holds a null.");
            };
        }
    }

    private static void DropLocalMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider?.IsDefined(typeof(LocalOnlyAttribute), inherit: false) == true)
            {
                type.Properties.Remove(member);
            }
        }
    }

    private static void DropTypeTags(JsonTypeInfo type)
    {
        // The derived types stay registered, only without a discriminator, so a value held as its
        // base type is still written with its derived members.
        var derivedTypes = type.PolymorphismOptions?.DerivedTypes ?? [];
        for (var i = 0; i < derivedTypes.Count; i++)
            derivedTypes[i] = new JsonDerivedType(derivedTypes[i].DerivedType);
    }
}

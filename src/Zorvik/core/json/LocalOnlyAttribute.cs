namespace Zorvik.Helpers;

/// <summary>Marks a member that is kept in local files, but neither sent to the server nor taken from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalOnlyAttribute : Attribute;

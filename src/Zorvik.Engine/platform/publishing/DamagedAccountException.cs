namespace Zorvik.Engine;

/// <summary>The platform account is on disk, but no copy of it can be read.</summary>
public sealed class DamagedAccountException(Exception cause) : Exception(cause.Message, cause);

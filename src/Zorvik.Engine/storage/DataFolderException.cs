namespace Zorvik.Engine;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

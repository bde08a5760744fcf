namespace Zorvik.Server;

/// <summary>The server cannot start. The message is written for whoever runs it, the player included.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

namespace Zorvik.Desktop;

/// <summary>The game cannot run on this machine as it is. The message is one line, written for the player.</summary>
internal sealed class HostException(string message) : Exception(message);

namespace Zorvik.Notifications;

/// <summary>Who is told of a push token and of an opened push message.</summary>
public sealed record QrvPushManagerListener(Action<string> OnToken, Action<string, bool> OnOpened);

namespace Zorvik.Notifications;

/// <summary>The fixed notification ids. The reminder after d missed days has the id d + 1.</summary>
public enum LocalNotificationSlot
{
    DailyBonus = 1,
    Test1 = 101,
    Test2 = 102,
    Test3 = 103,
}

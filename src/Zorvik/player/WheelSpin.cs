namespace Zorvik.Managers;

/// <summary>One spin of the wheel, as it was decided when the player started it.</summary>
public sealed record WheelSpin(int Sector, RewardData Prize, bool IsFree);

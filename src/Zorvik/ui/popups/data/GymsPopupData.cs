namespace Zorvik.UI.Popups;

/// <summary>The gym to which the gym list switches at once.</summary>
public sealed class GymsPopupData
{
    public GymType openedGym;
}

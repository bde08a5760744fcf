namespace Zorvik.UI.Popups;

/// <summary>Who pays for and activates the instructor that the player picks.</summary>
public sealed class ActivateInstructorPopupData
{
    /// <summary>Receives the income factor and the chosen option.</summary>
    public required Action<int, ShopConfig> activateCallback;
}

namespace Zorvik.UI.Popups;

/// <summary>What the player is asked to wait for.</summary>
public sealed class WaitingPopupData : SystemMessageData;

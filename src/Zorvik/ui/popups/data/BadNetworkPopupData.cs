namespace Zorvik.UI.Popups;

/// <summary>What the player is told while the network is unreachable.</summary>
public sealed class BadNetworkPopupData : SystemMessageData;

namespace Zorvik.UI.Popups;

/// <summary>A lost clicker game for which more time is on offer.</summary>
public sealed class BuyTimesPopupData
{
    /// <summary>Receives the time that was bought and the gems paid for it.</summary>
    public Action<TimeBonusData, int>? onBought;
    public Action? onClosed;
    public ActiveClickerLevel? levelData;
    public int neededPoints;
    public int currentPoints;
    public GymEquipmentType gymEquipmentType;
    public float priceFactor;
    public Action? onAdsShowed;
    public string gameId = "";
}

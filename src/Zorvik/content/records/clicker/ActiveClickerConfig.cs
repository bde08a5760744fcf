using System.Text.Json.Serialization;

namespace Zorvik.Data;

/// <summary>The rules and ladders of the clicker mini-game. Times are in seconds unless named otherwise.</summary>
public sealed class ActiveClickerConfig
{
    /// <summary>Points per tap follow the tapping speed, and a level needs <see cref="maxPointsFactor"/> times its points.</summary>
    public bool dynamicPoints;
    public int maxPointsFactor;

    /// <summary>Length of the window of recent taps from which the speed is measured.</summary>
    public float speedDamping;
    public int defaultTime;

    /// <summary>Price of <see cref="adsBonusTime"/> more seconds, on offer <see cref="adsTimeLimit"/> times a game.</summary>
    public Price? bonusTimePrice;
    public int adsBonusTime;
    public int adsTimeLimit;
    public TimeBonusData timeBonusData = new();
    public int pointsByTap;
    [JsonPropertyName("equipments_data")] public List<ActiveClickerEquipmentData> equipmentsDatas = [];
    public int championshipAdsCooldownMin;
    [JsonPropertyName("one_puzzle_price")] public int onePuzzleGemsPrice;
    public GoldButtonOptions goldButton = new();
    public int skipTimerCost;

    public ActiveClickerEquipmentData? GetEquipmentDataByType(GymEquipmentType type) =>
        equipmentsDatas.Find(data => data.gymEquipmentType == type);
}

namespace Zorvik.Managers;

// Levels are bought with drops; some of them are milestones that multiply the piece's speed or income.
public sealed partial class PlayerManager
{
    public const int LevelUpIncomeFactor = 3;

    private const int LastSpeedMilestone = 200;
    private const int LevelsPerIncomeMilestone = 100;
    private const int LevelsPerReport = 25;
    private const int QuestLevel = 25;

    /// <summary>The factor by which reaching a level multiplies the speed.</summary>
    public static readonly IReadOnlyDictionary<int, int> LevelUpSpeeds =
        new SortedDictionary<int, int> { [25] = 2, [50] = 2, [100] = 2, [LastSpeedMilestone] = 2 };

    /// <summary>The milestones on either side of a level.</summary>
    public (int Previous, int Next) GetEquipmentLevelPositions(int currentLevel)
    {
        if (currentLevel < LastSpeedMilestone)
        {
            var milestones = LevelUpSpeeds.Keys;
            return (milestones.LastOrDefault(level => level <= currentLevel), milestones.First(level => level > currentLevel));
        }

        var previous = currentLevel - (currentLevel % LevelsPerIncomeMilestone);
        return (previous, previous + LevelsPerIncomeMilestone);
    }

    /// <summary>Whether the drops cover the next level of some piece in the gym on screen.</summary>
    public bool CanUpgradeEquipment() =>
        GetStatesByGymType(PlayerState.CurrentGym).Exists(state =>
            state.IsActivated && Configs.GetEquipmentConfigByType(state.type)?.GetLevelUpPrice(state.level) <= GetCurrentGymDrops());

    public bool LevelUpGymEquipment(GymEquipmentType type, int levels = 1)
    {
        if (GetPiece(type) is not { IsActivated: true } state)
            return false;

        for (var gained = 1; gained <= levels; gained++)
            PassLevel(type, state.level + gained);

        state.LevelUp(levels);
        UpdateStateCachedValues(state);
        TryToSave();
        return true;
    }

    /// <summary>Tracks what it cost to bring a piece to a level; level 0 is its purchase.</summary>
    public void TrackLocationUpgrade(GymEquipmentType type, int level, BigInteger spent, int adsCount)
    {
        var report = new UpgradeLocationTrackEvent { location_id = (int)type, level = level, ads_count = adsCount };
        if (IsInCommonGym)
            (report.s_soft0, report.s_soft1) = spent.Decompose();
        else
            (report.s_event_drops0, report.s_event_drops1) = spent.Decompose();
        Game.Stats.Track(Stats.upgrade_location, report);
    }

    private static void NotifyMilestone(GymEquipmentType type, string textKey, int factor) =>
        Game.Presenter.ShowNotify(Game.Locales.Get(textKey, factor), EquipmentImage((int)type));

    private void PassLevel(GymEquipmentType type, int level)
    {
        if (LevelUpSpeeds.TryGetValue(level, out var speedFactor))
        {
            IncreaseEquipmentSpeed(type, speedFactor);
            NotifyMilestone(type, "speed_increased", speedFactor);
        }
        else if (level > LastSpeedMilestone && level % LevelsPerIncomeMilestone == 0)
        {
            IncreaseEquipmentIncome(type, LevelUpIncomeFactor);
            NotifyMilestone(type, "income_increased", LevelUpIncomeFactor);
        }

        if (level == QuestLevel)
            Game.Quests.SetProgress(QuestTaskType.Get25Level, 1, (int)type);

        if (level % LevelsPerReport == 0 && Configs.GetEquipmentConfigByType(type) is { } config)
            ReportLevels(config, level);
    }

    /// <summary>Tracks what the stretch of levels that ends at this one has cost.</summary>
    private void ReportLevels(GymEquipmentConfig config, int level)
    {
        var adsKey = SavePrefKeys.ForLevelUpAdsKey(config.type);
        var spent = Enumerable.Range(level - LevelsPerReport + 1, LevelsPerReport).Select(config.GetLevelUpPrice).Aggregate(BigInteger.Add);
        TrackLocationUpgrade(config.type, level, spent, StoredSettings.GetInt(adsKey));
        StoredSettings.DeleteKey(adsKey);
    }
}

/*
 * Turns reward data into effects on the player's state. ApplyReward deals itself with the types
 * that may find nothing to act on and passes the others to Grant, which picks an action, runs it
 * and returns true. The meaning of the two number fields depends on the reward type. After either
 * path the event is raised and a save is requested, unless an unsupported type has thrown first.
 */
namespace Zorvik.Managers;

public sealed partial class PlayerManager
{
    private const string DropsIcon = "Icons/IconDrop";
    private const string CoinsIcon = "Icons/DailyCoinsEfficiency";
    private const string GemsIcon = "Icons/DailyGems";
    private const string TicketsIcon = "Icons/IconGoldTicketBig";

    /// <summary>Raised for every reward, whether or not it took effect.</summary>
    public event Action<RewardType>? OnRewardAdded;

    /// <summary>Gives a reward its effect; false when it found nothing to act on.</summary>
    public bool ApplyReward(RewardData reward) => ApplyReward(reward, isLeftForNewPieces: false);

    public void DisableInterstitial()
    {
        // The flag in PlayerState is kept with the player's progress, while the one in Game.Ads
        // tells the running ads object at once.
        PlayerState.isInterstitialDisabled = true;
        Game.Ads.isInterstitialDisabled = true;
        SaveNow();
        Game.Presenter.ShowNotify(Game.Locales.Get("interstitial_disabled"), "Icons/DisableInterstitialIcon");
    }

    /// <param name="isLeftForNewPieces">The reward is kept among the used improvements, which each piece gets when it is bought.</param>
    private bool ApplyReward(RewardData reward, bool isLeftForNewPieces)
    {
        // The integer is a slot index for AutoCollect and the two One types, but an equipment type
        // for Detail and UnlockGirl. For Detail the float is a count, and the cast cuts off its
        // fraction.
        var (number, factor) = (reward.data.intParameter, reward.data.floatParameter);
        var tookEffect = reward.rewardType switch
        {
            RewardType.AutoCollect => SetAutomated(number),
            RewardType.IncreaseIncomeOne => IncreaseEquipmentIncome(number, factor, boughtOnly: isLeftForNewPieces),
            RewardType.IncreaseSpeedOne => IncreaseEquipmentSpeed(number, factor, boughtOnly: isLeftForNewPieces),
            RewardType.RewindTime => RewindTime(number, withPopup: true),
            RewardType.Detail => GrantDetails(number, (int)factor),
            RewardType.UnlockGirl => UnlockGirl((GymEquipmentType)number),
            _ => Grant(reward),
        };

        // Reached when the effect returned false too, so a listener can't take the event as proof
        // of a change.
        OnRewardAdded?.Invoke(reward.rewardType);
        TryToSave();
        return tookEffect;
    }

    private static void NotifyGain(BigInteger amount, string icon) => Game.Presenter.ShowNotify($"+{amount.Short()}", icon);

    private static ArgumentException UnsupportedReward(RewardData reward) =>
        new($"Unsupported reward type: {reward.rewardType}", nameof(reward));

    /// <summary>The rewards that always take effect.</summary>
    private bool Grant(RewardData reward)
    {
        var (number, factor) = (reward.data.intParameter, reward.data.floatParameter);
        // The switch only chooses the action, so an unsupported type throws before anything has
        // changed. The integer is minutes for IncreaseInstructorFactor, a percentage for
        // CoinsEfficiency and a slot for LevelsForEquipment. IncreaseIncomeAll and
        // IncreaseSpeedAll act on the gym on screen, whereas the two multipliers reckon from the
        // balances of the common gyms.
        Action effect = reward.rewardType switch
        {
            RewardType.IncreaseIncomeAll => () => SetGlobalIncomeFactorInGym(factor, reward.persistent, PlayerState.CurrentGym),
            RewardType.IncreaseSpeedAll => () => SetGlobalSpeedFactor(factor, reward.persistent),
            RewardType.IncreaseInstructorFactor => () => ActivateBoostedFactor(factor, durationMin: number),
            RewardType.IncreaseInstructorFactorPersistent => () => SetInstructorFactor((int)factor),
            RewardType.LevelsForEquipment => () => GrantLevels(index: number, (int)factor),
            RewardType.DropsMultiplier => () => ChangeDrops(RewardAmounts.DropsGain(PlayerState.drops, factor)),
            RewardType.CoinsMultiplier => () => ChangeCoins(RewardAmounts.CoinsGain(PlayerState.coins, factor)),
            RewardType.CoinsEfficiency => () => GrantCoinsEfficiency(number),
            RewardType.CoinsForGym => GrantCoinsForGym,
            RewardType.Drops => () => GrantDrops(reward.data.bigIntParameter),
            RewardType.Coins => () => GrantCoins(number),
            RewardType.Gems => () => GrantGems(number),
            RewardType.Bags => () => GrantBags(number),
            RewardType.DisableInterstitial => DisableInterstitial,
            _ => throw UnsupportedReward(reward),
        };
        effect();
        return true;
    }

    private void GrantDrops(BigInteger drops)
    {
        ChangeDrops(drops);
        NotifyGain(drops, DropsIcon);
    }

    private void GrantCoins(BigInteger coins)
    {
        ChangeCoins(coins);
        NotifyGain(coins, CoinsIcon);
    }

    private void GrantGems(int gems)
    {
        ChangeGems(gems);
        NotifyGain(gems, GemsIcon);
    }

    private void GrantBags(int count)
    {
        // The count is changed directly in the state, so the event has to be raised here.
        PlayerState.bags += count;
        OnBagsChanged?.Invoke(PlayerState.bags);
        Game.Presenter.ShowNotifyBags(count);
    }

    private void GrantCoinsForGym()
    {
        // Pays what the gym on screen would bring, but sells nothing: equipment and drops stay. In
        // the common gyms that is the fourth root of the drops counter plus the drops in hand, so
        // 20000 give 11 coins.
        var coins = currentGymManager.CalculateGoldCoinsForTheGymForGems();
        currentGymManager.ChangeCoins(coins);
        NotifyGain(coins, IsInCommonGym ? CoinsIcon : TicketsIcon);
    }

    private void GrantCoinsEfficiency(int percent)
    {
        // The percentage is added to what is there. Cached incomes would keep the old value
        // without the update that follows.
        CurrentGymState.CoinsEfficiency += percent;
        UpdateAllStatesCachedValues();
    }

    /// <summary>
    /// Covers the slot in the gyms of the configs and passes over unbought pieces, which
    /// LevelUpGymEquipment refuses. Milestones on the way count: two levels from 24 pass 25 and so
    /// double the speed.
    /// </summary>
    private void GrantLevels(int index, int levels) => ChangeEach(TypesInSlot(index), type => LevelUpGymEquipment(type, levels));

    private bool GrantDetails(int typeNumber, int count)
    {
        // NoEquipment as the number asks for a piece that is not complete yet. If the search gives
        // NoEquipment as well, the player gets a message and no details, and the result is false.
        var piece = typeNumber == NoEquipment ? GetUncompletedEquipmentId() : typeNumber;
        if (piece == NoEquipment)
        {
            Game.Presenter.ShowMessage("", Game.Locales.Get("all_equipments_upgraded"), EquipmentImage(piece));
            return false;
        }

        var type = (GymEquipmentType)piece;
        // The count shows only from two up: 3 adds " (x3)", 1 adds nothing.
        var message = Game.Locales.Get("equipment_piece_received", Game.Equipments.GirlName(type), count < 2 ? "" : $" (x{count})");
        Game.Presenter.ShowMessage(Game.Locales.Get("details_received"), message, EquipmentImage(piece));
        AddEquipmentDetails(type, count);
        return true;
    }

    private bool UnlockGirl(GymEquipmentType type)
    {
        // Without a config or a state it stops before the gym is opened.
        if (Configs.GetEquipmentConfigByType(type) is not { } config || GetPiece(type) is not { } state)
            return false;

        // The gym is opened even if the girl was unlocked before; the result tells only about the
        // girl.
        PlayerState.OpenGym(config.gymType);
        // Read before detailsLevel is set, because the result must tell how the piece stood when
        // the call came.
        var wasLocked = state.IsLocked;
        if (wasLocked)
        {
            state.detailsLevel = 0;
            var avatar = $"Icons/{Game.Equipments.GetEquipmentStringIdFirstCapital(type)}_Avatar";
            Game.Presenter.ShowNotify(Game.Locales.Get("girl_unlocked", Game.Equipments.GirlName(type)), avatar);
        }

        OnEquipmentParamsChanged?.Invoke(type, GymEquipmentParam.Income);
        return wasLocked;
    }
}

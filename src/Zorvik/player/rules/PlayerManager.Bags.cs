/*
 * Rolls, grants and reports bags, which hold details for one piece, coins and drops scaled to the
 * player's present income. Bags arrive through ApplyReward and leave through OpenBag, one at a
 * time with an optional popup, or through OpenAllBags, which empties the stock. Both roll with
 * CalculateBagData, grant inside WithSavingLocked and save afterwards. They also lower
 * PlayerState.bags and raise OnBagsChanged themselves.
 */
namespace Zorvik.Managers;

public sealed partial class PlayerManager
{
    private const long ProductionTicksPerBag = TimeSpan.TicksPerMinute;

    /// <summary>Carries the number of bags owned.</summary>
    public event Action<int>? OnBagsChanged;

    public event Action? OnCocktailOfferCompleted;

    public void AddBags(int count) =>
        ApplyReward(new RewardData { rewardType = RewardType.Bags, data = new IntData { intParameter = count } });

    /// <summary>Gives bags with a chance in percent; the reason goes to analytics.</summary>
    public void GiveBagWithChance(int chance, string reason, int numBags = 1)
    {
        if (RandomHelper.Chance(chance))
            GiveBags(reason, numBags);
    }

    public void CocktailOfferCompleted(RewardData reward)
    {
        ApplyReward(reward);
        GiveBagWithChance(Configs.cocktailOfferConfig.chanceToGetBag, "ads_cocktail_offer");
        OnCocktailOfferCompleted?.Invoke();
    }

    /// <summary>Rolls the contents of one bag without granting them.</summary>
    public OpenBagPopupData CalculateBagData()
    {
        var config = Configs.bagsConfig;
        // Coins are a percentage of the gym's gold coins plus 1, so rounding down cannot leave a
        // bag without any: 250 at 5 percent gives 1 + 12 = 13. Drops count whole cycles in a
        // minute: a 25-second cycle pays twice, and one longer than a minute adds nothing.
        return new OpenBagPopupData
        {
            detailsCount = Dice.Range(config.bagNumDetailsMin, config.bagNumDetailsMax + 1),
            detailType = GetUncompletedEquipmentId(),
            coins = 1 + (CalculateGoldCoinsForTheGym().Coins * config.bagDropCoinsPercent / 100),
            drops = GetEquipmentStates()
                .Where(state => state.IsActivated)
                .Aggregate(BigInteger.Zero, (sum, state) => sum + (state.cachedIncome * (ProductionTicksPerBag / state.CycleTicks))),
        };
    }

    /// <summary>
    /// Takes one bag and grants its contents in the same change, then either shows it or returns it to be shown. The player sees
    /// the contents once its callback runs, when the bag is open.
    /// </summary>
    public OpenBagPopupData? OpenBag(bool showPopup = true)
    {
        if (PlayerState.bags <= 0)
            return null;

        PlayerState.bags--;
        OnBagsChanged?.Invoke(PlayerState.bags);
        var bag = CalculateBagData();
        Game.Quests.SetProgress(QuestTaskType.OpenBag, 1);
        TrackOpenedBag(bag, isMass: false);
        // ChangeCoins ends in a save of its own, so the lock keeps a half-granted bag from being
        // stored; TryToSave follows once everything is in.
        WithSavingLocked(() =>
        {
            // Has to come before the grant, since ChangeDrops and ChangeCoins announce the new
            // balances at once.
            bag.updateCallback = Game.Presenter.HoldBackGains();
            GrantContents(bag);
        });
        TryToSave();
        if (!showPopup)
            return bag;

        Game.Presenter.ShowBag(bag);
        return null;
    }

    /// <summary>Rolls every bag first and then grants their sum, so that no bag enriches the next.</summary>
    public void OpenAllBags()
    {
        if (PlayerState.bags <= 0)
            return;

        // ToList fixes the rolls here; a lazy sequence would roll again at each pass, and the
        // tracked contents would differ from the granted ones.
        var bags = Enumerable.Range(0, PlayerState.bags).Select(_ => CalculateBagData()).ToList();
        PlayerState.bags = 0;
        bags.ForEach(bag => TrackOpenedBag(bag, isMass: true));
        WithSavingLocked(() => GrantTotals(bags));
        OnBagsChanged?.Invoke(PlayerState.bags);
        SaveNow();
    }

    private static void TrackOpenedBag(OpenBagPopupData bag, bool isMass)
    {
        var report = new OpenBagTrackEvent { location_id = bag.detailType, details = bag.detailsCount, is_mass = isMass };
        (report.g_soft0, report.g_soft1) = bag.drops.Decompose();
        (report.g_premium_soft0, report.g_premium_soft1) = bag.coins.Decompose();
        Game.Stats.Track(Stats.open_bag, report);
    }

    private void GiveBags(string reason, int count)
    {
        AddBags(count);
        Game.Stats.GetBag(reason, count);
    }

    private void GrantContents(OpenBagPopupData bag)
    {
        // With no common piece left to improve, the rolled details are dropped, while drops and
        // coins are still paid.
        if (bag.detailType != NoEquipment)
            AddEquipmentDetails((GymEquipmentType)bag.detailType, bag.detailsCount);

        ChangeDrops(bag.drops);
        ChangeCoins(bag.coins);
    }

    private void GrantTotals(List<OpenBagPopupData> bags)
    {
        Game.Quests.SetProgress(QuestTaskType.OpenBag, bags.Count);
        // Aggregate without a seed throws on an empty list, so this relies on the caller's check
        // for at least one bag.
        GrantDrops(bags.Select(bag => bag.drops).Aggregate(BigInteger.Add));
        GrantCoins(bags.Select(bag => bag.coins).Aggregate(BigInteger.Add));
        // Details are summed per piece and added in one call, which raises a piece by one level at
        // most: three bags of 4 make a single addition of 12, and what the level does not use
        // stays on the piece.
        foreach (var (piece, details) in bags.AggregateBy(bag => bag.detailType, seed: 0, (sum, bag) => sum + bag.detailsCount))
        {
            if (piece != NoEquipment && details > 0)
            {
                AddEquipmentDetails((GymEquipmentType)piece, details);
                Game.Presenter.ShowNotify(Game.Locales.Get("details_added", details), EquipmentImage(piece));
            }
        }
    }
}

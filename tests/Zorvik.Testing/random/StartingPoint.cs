/*
 * Derives a game's starting profile and configuration from a seed. The constructor settles the
 * stage, the reversed switches and the advert prices, then hands Shape and Configure to the
 * options as callbacks. Shape goes on drawing from the same dice, so its result depends on the
 * constructor's draws and on its own order of draws, while Configure only applies what was already
 * decided. Shape looks up equipment and puzzles in balance, whereas Configure changes the
 * configuration passed to it.
 */
using System.Reflection;
using Zorvik.Server;

namespace Zorvik.Testing;

/// <summary>The profile and configuration that a <see cref="RandomPlayer"/> begins with. Consecutive seeds differ in stage.</summary>
internal sealed class StartingPoint
{
    private const int SwitchesThrown = 5;

    private readonly Random dice;
    private readonly Stage stage;
    private readonly ConfigRecords balance = ServedConfiguration.Create();

    /// <summary>The features that are the other way round than they are served.</summary>
    private readonly FieldInfo[] thrownSwitches = [];
    private readonly bool paysWithAdverts;

    public StartingPoint(int seed)
    {
        // The complement keeps these draws apart from the player's own, which come from the seed
        // itself.
        dice = new Random(~seed);
        // Six stages take turns, so seed 8 gives 8 % 6 = 2, MidGame. Seeds should not be negative,
        // as the remainder is then negative or zero and cannot serve as an index below zero.
        stage = Enum.GetValues<Stage>()[seed % Enum.GetValues<Stage>().Length];
        // GetItems may draw the same field twice. Distinct keeps Configure from reversing it back,
        // and leaves one to five switches.
        if (dice.OneIn(4))
            thrownSwitches = [.. dice.GetItems(Switches, SwitchesThrown).Distinct()];
        paysWithAdverts = dice.OneIn(3);

        Options = new TestGameOptions
        {
            Seed = seed,
            IsNewPlayer = stage == Stage.BrandNew,
            HasTutorial = stage == Stage.BrandNew,
            Player = Shape,
            Configure = Configure,
        };
    }

    private enum Stage
    {
        BrandNew,
        Beginner,
        MidGame,
        Rich,
        CircusRunning,
        CircusEnding,
    }

    public TestGameOptions Options { get; }

    private static FieldInfo[] Switches => [.. typeof(CommonConfig).GetFields().Where(value => value.FieldType == typeof(bool))];

    public override string ToString() =>
        string.Join(", ", [$"{stage}", .. thrownSwitches.Select(feature => $"{feature.Name} reversed")]);

    private void Configure(ConfigsManager configs)
    {
        // Reverses whatever value is there, so a second call on the same configuration would
        // restore it.
        foreach (var feature in thrownSwitches)
            feature.SetValue(configs.commonConfig, !(bool)feature.GetValue(configs.commonConfig)!);
        if (!paysWithAdverts)
            return;

        var advert = new Price { type = PriceType.Ads };
        configs.cocktailOfferConfig.price = configs.activeClickerConfig.bonusTimePrice = configs.energyDrinkConfig.price = advert;
    }

    private void Shape(PlayerState player)
    {
        if (stage == Stage.Beginner)
        {
            player.EquipFrom(GymEquipmentType.Equipment1, dice.Next(3));
            return;
        }

        var isRich = stage == Stage.Rich;
        FillPurse(player, digits: isRich ? 60 : 12);
        player.gems = (int)dice.UpTo(isRich ? 1_000_000 : 500);
        player.bags = dice.Next(12);
        Furnish(player, GymType.Gym1, isRich ? 6 : dice.Next(2, 7), topLevel: isRich ? 2000 : 150);
        if (isRich)
        {
            player.openedGyms.Add(GymType.Gym2);
            Furnish(player, GymType.Gym2, dice.Next(7), topLevel: 500);
            WinPuzzles(player);
        }

        if (stage is Stage.CircusRunning or Stage.CircusEnding)
            OpenCircus(player);
    }

    /// <summary>
    /// Both amounts are powers of ten with an exclusive upper exponent: 12 digits give drops from 1
    /// to 10^11 and coins from 1 to 10^3.
    /// </summary>
    private void FillPurse(GymState purse, int digits)
    {
        purse.drops = purse.dropsCounter = BigInteger.Pow(10, dice.Next(digits));
        purse.coins = BigInteger.Pow(10, dice.Next(digits / 3));
    }

    /// <summary>
    /// The top level is exclusive, so 150 gives levels 1 to 149. Zero pieces leave the gym as it
    /// was, and Take stops early if the gym has fewer than asked for.
    /// </summary>
    private void Furnish(PlayerState player, GymType gym, int pieces, int topLevel)
    {
        foreach (var type in balance.gymsConfig.GetGymData(gym)!.equipments.Take(pieces))
            player.Equip(type, dice.Next(1, topLevel), automated: dice.OneIn(2)).details = dice.Next(30);
    }

    /// <summary>Some athletes are past their puzzles, so that their championships are open.</summary>
    private void WinPuzzles(PlayerState player)
    {
        // The filter runs as the loop advances, so its rolls happen between ladders, and an empty
        // ladder costs no roll. That check also protects the [^1] below.
        foreach (var ladder in balance.activeClickerConfig.equipmentsDatas.Where(ladder => ladder.levels.Count > 0 && dice.OneIn(2)))
        {
            player.puzzleStates.Add(new PuzzleState { type = ladder.gymEquipmentType, level = ladder.levels[^1].level + 1 });
            foreach (var photo in ladder.levels.Select(level => balance.photosConfig.GetPhotoById(level.photoId)!).Distinct())
            {
                // Counted before the photo is added: with four slots and no photos yet, the first
                // four go into slots and the fifth does not.
                var isInSlot = player.photoStates.Count < player.photoSlots;
                player.photoStates.Add(
                    new PhotoState { id = photo.id, isUnlocked = true, puzzlesCount = photo.puzzlesNeeded, isInSlot = isInSlot });
            }
        }
    }

    private void OpenCircus(PlayerState player)
    {
        var circus = player.circusState;
        // Leaves 10 to 119 seconds of the event for CircusEnding. CircusRunning starts now but
        // makes the same draw, so the later draws line up in both stages.
        var secondsRun = CircusState.HoursToSeconds(balance.gymCircusConfig.eventDurationHr) - dice.Next(10, 120);
        (circus.isActive, circus.startTime) = (true, Epoch.Current - (stage == Stage.CircusEnding ? secondsRun : 0));
        FillPurse(circus, digits: 15);
        // Must follow FillPurse, which sets the drops copied here.
        circus.maxDropsForEvent = circus.drops;
        Furnish(player, GymType.Gym4, dice.Next(7), topLevel: 100);
    }
}

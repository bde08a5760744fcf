/*
 * Supplies ScreensTest with the gym list, the circus popups, equipment upgrades, the offer on
 * return and the opening of bags. GymList, Return, Ladder and Bag are templates that rows copy and
 * change, while the remaining helpers prepare the player or the configs or act on the open popup.
 * For animated screens, the seconds that run after opening decide which phase is seen.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

public sealed class GymsScreens : ScreensTest<GymsScreens>
{
    /// <summary>
    /// A Then or Player given in a copy replaces the template's action instead of adding to it.
    /// GymsPopup.Curtain therefore runs one second, not two plus one.
    /// </summary>
    protected override ScreenRow[] Rows =>
    [
        GymList,
        GymList with { Name = "GymsPopup.AllOpen", Player = OpenEverything },
        GymList with { Name = "GymsPopup.Largest", Player = HudScreens.LongBoosts },
        GymList with { Name = "GymsPopup.NoCircus", Configure = configs => configs.commonConfig.isCircusActive = false },
        GymList with { Name = "GymsPopup.Curtain", Then = game => game.Run(1), Reachable = Curtain },
        Popup(PopupType.CircusRules) with { Then = game => game.Run(2) },
        Popup(PopupType.CircusRewards) with { Player = OpenEverything },
        Popup(PopupType.CircusComplete) with { Then = game => game.Run(2) },
        Popup(PopupType.UpgradeEquipment) with { Player = CollectDetails },
        Popup(PopupType.UpgradeEquipment) with { Name = "UpgradeEquipment.Locked", Then = ScrollToSecondGym },
        Ladder(Equipment2),
        Ladder(Equipment1) with { Name = "EquipmentUpgradeInfo.Top", Configure = UseVariants },
        Return,
        Return with { Name = "EnterGame.Counting", Then = game => Multiply(game, seconds: 1) },
        Return with { Name = "EnterGame.Multiplied", Then = game => Multiply(game, seconds: 4) },
        Bag("OpenBag.Falling", bags: 1, seconds: 0),
        Bag("OpenBag.Bursting", bags: 2, seconds: 0.65f),
        Bag("OpenBag", bags: 12, seconds: 3),
    ];

    private static ScreenRow GymList => Popup(PopupType.GymsPopup) with { Then = game => game.Run(2) };

    private static ScreenRow Return =>
        Popup(PopupType.EnterGame, () => new EnterGamePopupData { uncollectedDrops = 128_450_000 });

    private static ScreenRow Ladder(GymEquipmentType type) =>
        Popup(PopupType.EquipmentUpgradeInfo, () => new EquipmentUpgradeInfoData { type = type }) with { Player = CollectDetails };

    /// <summary>
    /// The discard lets one expression both set the bags and equip a piece. Every bag row waits a
    /// common 0.4 seconds plus its own time, so Bursting is seen at 0.4 + 0.65 = 1.05 seconds.
    /// </summary>
    private static ScreenRow Bag(string name, int bags, float seconds) => new(name, _ => Game.PlayerManager.OpenBag())
    {
        Player = player => (player.bags, _) = (bags, player.Equip(Equipment3, level: 80)),
        Then = game => game.Run(0.4f + seconds),
    };

    private static SkeletonGraphic Curtain(TestGame game) => game.Popup<GymsPopup>().curtainsAnimation;

    private static void Multiply(TestGame game, float seconds)
    {
        // The popup's own data puts no drops into the player's equipment. The same amount is added
        // here, so that the purchase has waiting drops to multiply and agrees with the number
        // shown.
        game.Activate(Equipment1).AddDrops(128_450_000);
        game.Tap(game.Popup<EnterGamePopup>().gemsButton);
        game.Run(seconds);
    }

    /// <summary>
    /// Index 6 is the seventh item, and ElementAt throws if the list is shorter.
    /// </summary>
    private static void ScrollToSecondGym(TestGame game) => game.ScrollTo(game.Root.FindAll<UpgradeEquipmentItem>().ElementAt(6));

    private static void UseVariants(ConfigsManager configs) =>
        configs.commonConfig.detailsBonus = configs.commonConfig.disableGirlAnimationInUpgrade = true;

    /// <summary>
    /// Besides the second gym this sets up an automated piece, a working instructor and an active
    /// circus that starts now, with prize 0 already received.
    /// </summary>
    private static void OpenEverything(PlayerState player)
    {
        player.OpenGym(GymType.Gym2);
        player.Equip(Equipment1, level: 150, automated: true);
        player.instructorStates.Add(BoosterResultScreens.WorkingInstructor());
        var circus = player.circusState;
        (circus.isActive, circus.startTime, circus.maxDropsForEvent, circus.receivedPrizes) = (true, Epoch.Current, 245_000, [0]);
    }

    private static void CollectDetails(PlayerState player)
    {
        // Each entry is type, details level and loose details. The four pieces differ on purpose:
        // one has a level but no details, another has details but is still at level 0.
        foreach (var (type, level, details) in new[] { (Equipment1, 5, 0), (Equipment2, 2, 11), (Equipment3, 4, 9), (Equipment4, 0, 3) })
        {
            // The player must already hold a state for each of the four types, or the next line
            // fails on null.
            var piece = player.GetGymEquipmentStateByType(type)!;
            (piece.detailsLevel, piece.details) = (level, details);
        }
    }
}

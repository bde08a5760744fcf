/*
 * Drops bonuses into the running game and applies them when they are tapped. SpawnDropItems rolls
 * once a second while the game is not paused, and Drop puts the rolled item on screen with
 * OnDropItemClicked as its callback. That method adds time or points, or starts the energy period,
 * and counts the catch for the end statistics.
 */
namespace Zorvik.UI.Popups;

// The bonuses that fall while the game runs.
public sealed partial class ActiveClickerPopup
{
    private const float DropRollSeconds = 1;
    private const float ChancePerDropKind = 0.1f;
    private const int ClockSeconds = 2;
    private const int JuicePoints = 20;
    private const int EnergySeconds = 2;
    private const int EnergyFactor = 2;

    private Tween? doublePointsTween;
    private int dropsEnergetic;
    private int dropsJuice;
    private int dropsClocks;

    /// <summary>
    /// Energy lasts exactly as long as its tween is alive; there is no separate flag to keep in
    /// step.
    /// </summary>
    private bool DoublePointsMode => doublePointsTween is { IsAlive: true };

    internal ClickerDropItem Drop(DropItemType type)
    {
        var item = dropItemsContainer.AddChild(new ClickerDropItem());
        item.Run(type, OnDropItemClicked);
        return item;
    }

    /// <summary>
    /// The arms are tested in order, so each kind gets a band 0.1 wide: 0.25 fails the first two
    /// tests and gives a clock, and 0.3 or more gives nothing.
    /// </summary>
    private static DropItemType RollDropItem() => Dice.Value switch
    {
        < ChancePerDropKind => DropItemType.Energy,
        < 2 * ChancePerDropKind => DropItemType.Juice,
        < 3 * ChancePerDropKind => DropItemType.Clock,
        _ => DropItemType.None,
    };

    private IEnumerator<Wait> SpawnDropItems()
    {
        while (true)
        {
            // Waits frame by frame, so no new roll is timed until the pause is over.
            while (isPaused)
                yield return Wait.Frame;

            yield return Wait.Seconds(DropRollSeconds);
            if (RollDropItem() is var type and not DropItemType.None)
                Drop(type);
        }
    }

    private void OnDropItemClicked(DropItemType type)
    {
        switch (type)
        {
            case DropItemType.Clock:
                dropsClocks++;
                AddBonusTime(ClockSeconds);
                message.ShowMessage(Game.Locales.Get("clicker_drop_item_clock", ClockSeconds));
                break;
            case DropItemType.Juice:
                dropsJuice++;
                AddPoints(JuicePoints);
                // Checked after AddPoints, since those points may have just won the game, and then
                // the message has no place.
                if (isGameActive)
                    message.ShowMessage(Game.Locales.Get("clicker_drop_item_juice", JuicePoints));
                break;
            case DropItemType.Energy:
                dropsEnergetic++;
                // The old tween goes first, so its end cannot cut the new period short: a second
                // drink after 1.5 s makes energy last until 3.5 s, not 2 s.
                doublePointsTween?.Kill();
                doublePointsTween = After(EnergySeconds, () => doublePointsTween = null).Unscaled();
                message.ShowMessage(Game.Locales.Get("clicker_drop_item_energy", EnergySeconds));
                break;
            // None ends up here as well, so it must be filtered out before Drop, as SpawnDropItems
            // does.
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }
}

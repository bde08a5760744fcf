/*
 * Draws a column of labels and button rows afresh on each OnDraw, straight from the current player
 * and gym. A button has no stored handler: DrawRow runs its action during the draw in which the
 * button reports a click. The panel hides itself once created and is shown or closed through
 * SetActive, while a dimmed image stretched behind the controls catches taps.
 */
using static System.FormattableString;

namespace Zorvik.UI;

/// <summary>A developer's controls over balances, time, speed and the player, drawn over the whole screen.</summary>
public sealed partial class DebugPanel : ImmediatePanel
{
    internal string lastError = "";

    /// <summary>
    /// About 0.134 of the screen's height, so 1920 gives buttons of roughly 257.
    /// </summary>
    private const float ButtonHeightShare = 0.401f / 3;
    private const int LongestError = 300;

    private static readonly float[] Speeds = [100, 10, 1, 0.001f];

    // Keeps taps from the game beneath.
    private readonly Image @lock = new() { Color = Theme.Dim };

    private static PlayerManager Player => Game.PlayerManager;

    private static float ButtonHeight => Screen.Height * ButtonHeightShare;

    public void SetActive(bool value) => Active = value;

    protected override void Build()
    {
        this.Having(new Canvas { SortingOrder = SortingOrders.DebugPanel }).With(@lock.Stretch());
        base.Build();
    }

    protected override void OnCreate() => SetActive(false);

    protected override void OnDraw()
    {
        var gym = Game.CurrentGymManager;
        DrawBalances(gym.State);
        // The change is an amount to add, so passing the balance itself doubles it: 250 becomes
        // 500, and 0 becomes 1.
        DrawRow(
            ("Double drops", () => gym.ChangeDrops(ToDouble(Player.GetCurrentGymDrops()))),
            ("Double gems", () => Player.ChangeGems((int)ToDouble(Player.PlayerState.gems))),
            ("Double coins", () => gym.ChangeCoins(ToDouble(Player.GetCurrentGymCoins()))));
        DrawRow(
            ("Rewind 4h", () => Rewind(hours: 4)),
            ("Rewind 24h", () => Rewind(hours: 24)),
            ("Local Notifies (3)", LocalNotifications.ScheduleTestNotification),
            ($"Toggle Circus ({(Player.PlayerState.circusState.isActive ? "ACTIVE" : "INACTIVE")})", Player.Circus.ToggleEvent));
        DrawRow(Speeds.Select(SpeedButton));
        DrawRow(
            ("Reset player", () => Player.DebugReset(withTutorial: false)),
            ("Reset player with tutorial", () => Player.DebugReset(withTutorial: true)),
            ("Complete tutorial", Player.CompleteTutorial));
        DrawRow(("Close", () => SetActive(false)));

        // Math.Min keeps the range inside a short text: 40 characters are taken whole, 900 are cut
        // to 300.
        if (lastError.Length > 0)
            DrawTextArea(lastError[..Math.Min(lastError.Length, LongestError)] + "...", ButtonHeight);
    }

    /// <summary>What doubles a balance, or gets an empty one started.</summary>
    private static BigInteger ToDouble(BigInteger balance) => balance.IsZero ? 1 : balance;

    /// <summary>
    /// RewindTime is given minutes, so 4 hours become 240.
    /// </summary>
    private static void Rewind(int hours) => Player.RewindTime(hours * (int)TimeSpan.MinutesPerHour, withPopup: false);

    /// <summary>
    /// Invariant formatting keeps the decimal point in "x0.001" whatever the device's culture.
    /// </summary>
    private static (string, Action) SpeedButton(float speed) => (Invariant($"x{speed} speed"), () => SetSpeed(speed));

    private static void SetSpeed(float speed)
    {
        Player.debugSpeedModifier = speed;
        // Values already cached were computed with the old speed, so they are refreshed after the
        // modifier is set.
        Player.UpdateAllStatesCachedValues();
    }

    private void DrawBalances(IGymState gym)
    {
        DrawLabel($"Drops {Player.GetCurrentGymDrops()}", Alignment.MiddleRight);
        DrawLabel($"Gems {Player.PlayerState.gems}", Alignment.MiddleRight);
        DrawLabel($"Coins {Player.GetCurrentGymCoins()}", Alignment.MiddleRight);
        DrawLabel(Invariant($"Global income: {gym.GlobalIncomeFactor}, Global speed: {gym.GlobalSpeedFactor}"), Alignment.MiddleRight);
    }

    private void DrawRow(params IEnumerable<(string Caption, Action Click)> buttons)
    {
        FlexibleSpace();
        BeginRow();
        foreach (var (caption, click) in buttons)
        {
            // The action runs in mid-draw: rows after this one already see its effect, while the
            // balances above show it on the next draw.
            if (DrawButton(caption, ButtonHeight))
                click();
        }

        EndRow();
    }
}

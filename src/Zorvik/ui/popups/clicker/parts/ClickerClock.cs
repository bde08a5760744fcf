namespace Zorvik.UI.Popups;

/// <summary>The two countdowns of a clicker game and their bars. The main time is always spent before the bonus time.</summary>
public sealed class ClickerClock : Component
{
    public const float StepSeconds = 0.1f;

    private readonly Image leftTimerBar = Kit.BarFill(Hue.Blue);
    private readonly Image rightTimerBar = Kit.BarFill(Hue.Green);
    private readonly Label leftTimer = Kit.Caption();
    private readonly Label rightTimer = Kit.Caption();

    // The seconds that fill each bar.
    private int totalTime;
    private int totalAdditionalTime;

    public float CurrentTime { get; private set; }

    public float CurrentAdditionalTime { get; private set; }

    public void Init(int seconds, int totalAdditionalTime)
    {
        this.totalAdditionalTime = totalAdditionalTime;
        Restart(seconds);
    }

    /// <summary>Replaces the main countdown with a full one of that length.</summary>
    public void Restart(int seconds)
    {
        CurrentTime = totalTime = seconds;
        UpdateTimers();
    }

    public void AddTime(int seconds)
    {
        CurrentTime += seconds;
        UpdateTimers();
    }

    public void AddBonusTime(int seconds)
    {
        CurrentAdditionalTime += seconds;
        UpdateTimers();
    }

    /// <summary>Takes one step off the clock; false when there was no time left to take.</summary>
    public bool TryTick()
    {
        if (CurrentTime > 0)
            CurrentTime = StepDown(CurrentTime);
        else if (CurrentAdditionalTime > 0)
            CurrentAdditionalTime = StepDown(CurrentAdditionalTime);
        else
            return false;

        UpdateTimers();
        return true;
    }

    protected override void Build() => this.Sized(950, 88).With(
        Timer(leftTimerBar, leftTimer, "Icons/IconClock").Docked(Anchor.Left, 20),
        Timer(rightTimerBar, rightTimer, "Icons/DailyAlarm").Docked(Anchor.Right));

    // Rounded, or the error of a hundred subtractions would show as an extra second.
    private static float StepDown(float seconds) => MathF.Round(seconds - StepSeconds, digits: 1);

    private static Image Timer(Image fill, Label text, string icon) =>
        Kit.Bar(fill, 0, text).Sized(430, 66).With(Kit.Picture(icon, 88).Anchored(Anchor.Left).At(8, 2));

    private void UpdateTimers()
    {
        leftTimerBar.FillAmount = CurrentTime / totalTime;
        rightTimerBar.FillAmount = CurrentAdditionalTime / totalAdditionalTime;
        leftTimer.Text = Game.Locales.Get("active_clicker_time_text", (int)MathF.Ceiling(CurrentTime));
        rightTimer.Text = Game.Locales.Get("active_clicker_bonus_time_text", (int)MathF.Ceiling(CurrentAdditionalTime));
    }
}

namespace Zorvik.UI.Components;

/// <summary>Counts a sale down in a label, and hides its object for a sale that runs as good as for ever.</summary>
public sealed class SaleTimer(Label timerText) : Component
{
    private const int EndlessSeconds = 999 * (int)TimeSpan.SecondsPerHour;

    private SaleState? sale;
    private int? shownSeconds;

    public void Follow(SaleState saleState, SaleConfig saleConfig)
    {
        sale = saleState;
        Active = IsTimerShowed(saleConfig);
        ShowTimeLeft();
    }

    protected override void OnFrame() => ShowTimeLeft();

    private static bool IsTimerShowed(SaleConfig saleConfig) => saleConfig.duration < EndlessSeconds;

    private void ShowTimeLeft()
    {
        var seconds = sale is { IsEnded: false } ? sale.endTime - Epoch.Current : 0;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timerText.Text = seconds == 0 ? "00:00:00" : Epoch.SecondsToCountdown(seconds);
    }
}

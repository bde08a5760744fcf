namespace Zorvik.UI.Map;

// The bar and the drops that wait. The rules report only a few times a second, so the bar runs on by itself in between.
public sealed partial class UiGymEquipmentView
{
    /// <summary>In ticks. An automated cycle that is no longer is too fast to follow, and gets the scrolling bar.</summary>
    public const long MinCycleTimeForAnim = 5_000_000;

    private const float ShortestBar = 0.15f;
    private const int BarSteps = 1000;

    private bool showProgressAnimation = true;
    private long maxCd = 1;
    private long currentCd;

    public void OnUpdateProgress(float progress)
    {
        if (!showProgressAnimation)
            return;

        maxCd = State.CycleTicks;
        currentCd = (long)(progress * maxCd);
    }

    public void OnAccumulatedDropsUpdated(BigInteger accumulatedDrops)
    {
        if (Mode != GymEquipmentViewMode.Idle)
            return;

        UpdateDropsValue(accumulatedDrops);
        if (accumulatedDrops > 0 && !State.IsAutomated)
            girlAnimation?.ShowActive(loop: false);
    }

    private void RestartBar()
    {
        (currentCd, maxCd) = (0, State.CycleTicks);
        valueText.Text = "";
        PlaceDropIcon();
    }

    private void AdvanceBar()
    {
        var ratio = (float)(currentCd * BarSteps / maxCd) / BarSteps;
        progressBar.Object.Width = ProgressBarWidth * Math.Clamp(ratio, ShortestBar, 1);
        currentCd += (long)(FrameTime.Delta * Epoch.TicksInSecond);
    }

    private void UpdateDropsValue(BigInteger amount)
    {
        valueText.Text = amount > 0 ? amount.Short() : "";
        dropIcon.Show(amount > 0);
    }

    private void UpdateStateParams()
    {
        showProgressAnimation = !State.IsAutomated || State.cachedCooldown > MinCycleTimeForAnim;
        progressBar.Active = showProgressAnimation;
        animatedProgress.Active = !showProgressAnimation;
    }

    private void PlaceDropIcon() => dropPlace.LocalX = State.IsAutomated ? progressBg.Object.Rect.Left : progressBg.Object.Rect.Right;
}

namespace Zorvik.UI.Popups;

/// <summary>The clicker's tap surface and its gauge, whose needle shows how many taps the last moments held.</summary>
public sealed partial class SpeedometerView : Component, IPointerDownHandler
{
    private const float StartAngle = 90;
    private const float EndAngle = -90;
    private const float DegreesPerPoint = 20;

    // The fill is a full circle from six o'clock, of which the dial is the upper half.
    private const float GradientFrom = 0.25f;
    private const float GradientTo = 0.75f;
    private const int MaxClickCount = 10;
    private const int MaxParticles = 20;
    private const float ArrowMoveDuration = 0.3f;
    private const double ShortestTapInterval = 0.01;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.1f;

    private readonly Queue<double> clickTimes = [];
    private int clickCount;
    private double lastTime;
    private float lastFract;
    private float targetFract;
    private bool isActivated;
    private bool isDynamicPoints;
    private float speedDamping;
    private Tween? angleMotion;

    /// <summary>Raised for every accepted tap with what it is worth, from 1 to 10.</summary>
    public event Action<int>? OnPointsReceived;

    /// <summary>The tapping speed, from 0 to 1.</summary>
    public float ClickCountFract => Math.Min((float)clickCount / MaxClickCount, 1);

    public void Init()
    {
        var config = Game.ConfigsManager.activeClickerConfig;
        (isDynamicPoints, speedDamping) = (config.dynamicPoints, config.speedDamping);
        UpdateArrowState();
    }

    /// <summary>While not activated, taps are ignored and the needle stays where it is.</summary>
    public void Activate(bool isActivated, bool withHeart = true)
    {
        this.isActivated = isActivated;
        heartRed.Scaled(1);
        if (withHeart)
            (heartRed.Active, heartWhite.Active) = (isActivated, !isActivated);
    }

    // A tap counts as the finger lands: waiting for it to lift would feel slow.
    public void OnPointerDown(PointerEvent pointer) => Click();

    public void Click()
    {
        if (!isActivated || FrameTime.Now - lastTime < ShortestTapInterval)
            return;

        lastTime = FrameTime.Now;
        clickTimes.Enqueue(lastTime);
        RecalculateClickCountForLastSecond();
        particles.Burst((int)(MaxParticles * ClickCountFract));
        var points = isDynamicPoints ? (int)MathF.Floor((StartAngle - arrow.Object.Rotation) / DegreesPerPoint) + 1 : clickCount;
        OnPointsReceived?.Invoke(Math.Min(points, MaxClickCount));
        heartRed.Scaled(1).ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutBack);
    }

    public void UpdateArrowState() => StartArrowMotion(ClickCountFract);

    protected override void OnFixedStep()
    {
        if (isActivated)
            RecalculateClickCountForLastSecond();
    }

    protected override void OnDestroy() => OnPointsReceived = null;

    private void RecalculateClickCountForLastSecond()
    {
        while (clickTimes.TryPeek(out var oldest) && FrameTime.Now - oldest > speedDamping)
            clickTimes.Dequeue();
        if (clickTimes.Count == clickCount)
            return;

        clickCount = clickTimes.Count;
        UpdateArrowState();
    }

    private void StartArrowMotion(float target)
    {
        // Above full speed the count still changes; starting over each time would keep the needle from ever arriving.
        if (angleMotion is { IsAlive: true } && target == targetFract)
            return;

        angleMotion?.Kill();
        targetFract = target;
        angleMotion = Tween.Value(this, lastFract, target, ArrowMoveDuration, SetAngleFract);
    }

    private void SetAngleFract(float value)
    {
        lastFract = Math.Clamp(value, 0, 1);
        speedometerFill.FillAmount = float.Lerp(GradientFrom, GradientTo, lastFract);
        arrow.Rotated(float.Lerp(StartAngle, EndAngle, lastFract));
    }
}

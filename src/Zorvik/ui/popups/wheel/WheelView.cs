namespace Zorvik.UI.Popups;

/// <summary>The wheel itself: a reel of prizes in a ring of lamps, under an arrow that the pegs flick as they pass.</summary>
public sealed partial class WheelView : Component
{
    public const int SectorCount = 6;
    public const int SectorDegrees = 360 / SectorCount;

    private const float ArrowLift = 20;
    private const float ArrowLiftSeconds = 0.5f;
    private const float ArrowDropSeconds = 0.8f;
    private const int Blinks = 3;
    private const float BlinkSeconds = 0.3f;
    private const int ConfettiCount = 60;

    // A peg pushes the arrow aside by this much, over this much of the reel's turn to either side of it.
    private const float FlickDegrees = 16;
    private const float PegReachDegrees = 12;

    private const float IdleLampsPerSecond = 3;
    private const float SpinLampsPerSecond = 14;
    private const int LampPattern = 3;

    private static readonly Color BlinkColor = new(1, 0.92156863f, 0.015686275f);

    private float lampsPerSecond = IdleLampsPerSecond;
    private float lampPhase;

    /// <summary>Degrees counter-clockwise; sector i stands under the arrow at i times <see cref="SectorDegrees"/>.</summary>
    public float Angle
    {
        get => reel.Object.Rotation;
        set
        {
            reel.Object.Rotation = value;
            var toNearestPeg = SectorDegrees / 2f - Math.Abs(MathF.IEEERemainder(value, SectorDegrees));
            arrow.Object.Rotation = FlickDegrees * Math.Max(0, 1 - toNearestPeg / PegReachDegrees);
        }
    }

    public void BeginSpin()
    {
        lampsPerSecond = SpinLampsPerSecond;
        arrow.MoveLocalYTo(ArrowRest + ArrowLift, ArrowLiftSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Drops the arrow onto the prize, and calls back when it has settled.</summary>
    public void Celebrate(Action onSettled)
    {
        lampsPerSecond = IdleLampsPerSecond;
        confetti.Burst(ConfettiCount);
        var winner = Sectors.MaxBy(sector => sector.image.Object.ScreenPosition.Y)!;
        winner.image.PunchScale(new Vector2(0.35f), ArrowDropSeconds, vibrations: 3, elasticity: 0);
        for (var blink = 1; blink <= Blinks; blink++)
            After(blink * BlinkSeconds, BlinkArrow).Unscaled();
        arrow.MoveLocalYTo(ArrowRest, ArrowDropSeconds).Eased(Ease.OutBounce).Then(onSettled);
    }

    protected override void OnFrame()
    {
        lampPhase = (lampPhase + lampsPerSecond * FrameTime.Delta) % LampPattern;
        for (var i = 0; i < lamps.Length; i++)
            lamps[i].Active = i % LampPattern != (int)lampPhase;
    }

    private void BlinkArrow()
    {
        arrow.Color = BlinkColor;
        After(BlinkSeconds / 2, () => arrow.Color = Color.White).Unscaled();
    }
}

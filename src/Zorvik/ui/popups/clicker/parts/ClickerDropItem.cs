/*
 * Drops a tappable bonus down the screen and reports it when caught. Run picks the picture, stores
 * the callback and places the item at a random spot along the top; OnFrame then lowers it,
 * pulsing, until it passes EndHeight and is destroyed. A tap takes the other way out:
 * OnPointerClick marks the item collected, hands the type to the callback and plays the pop before
 * destroying the object.
 */
namespace Zorvik.UI.Popups;

/// <summary>A bonus in a bubble that falls through the clicker until it is tapped.</summary>
public sealed class ClickerDropItem : Component, IPointerClickHandler
{
    // Shares of the screen's size.
    private const float Spread = 0.9f;
    private const float StartHeight = 0.55f;
    private const float EndHeight = -0.6f;
    /// <summary>
    /// From 0.55 to -0.6 is 1.15 screen heights, so at 0.3 per second an untouched item lasts about
    /// 3.8 seconds.
    /// </summary>
    private const float FallPerSecond = 0.3f;

    private const float Side = 190;
    private const float PulseDepth = 0.1f;
    private const float PulseRate = 10;
    private const float PopScale = 2;
    private const float PopSeconds = 0.4f;
    /// <summary>
    /// Outlasts both the 0.4-second pop and the stars' longest life of 0.9 seconds, so neither is
    /// cut short.
    /// </summary>
    private const float LingerSeconds = 1;
    private const int BurstParticles = 18;

    private readonly Image image = Kit.Picture(null, 124);
    private readonly CanvasGroup bubble = new();
    private readonly CanvasGroup tapArea = new();
    private readonly ParticleEmitter tailParticles = new(Kit.Art("Sparkle")!)
    {
        Rate = 16,
        Lifetime = (0.4f, 0.7f),
        Direction = (84, 96),
        Speed = (380, 560),
        Tints = [Color.White, Theme.Gold],
    };

    private readonly ParticleEmitter explodeParticles = new(Kit.Art("Star")!)
    {
        IsEmitting = false,
        Lifetime = (0.5f, 0.9f),
        Speed = (300, 700),
        Scale = (0.25f, 0.5f),
        Gravity = 900,
    };

    private DropItemType type;
    private Action<DropItemType>? onClickCallback;
    private bool collected;

    /// <summary>
    /// None yields no picture, and a value without a case throws, so a new drop type needs its own
    /// line here.
    /// </summary>
    public static string? PictureOf(DropItemType type) => type switch
    {
        DropItemType.None => null,
        DropItemType.Energy => "Icons/IconEnergyDrink",
        DropItemType.Juice => "Clicker/Juice",
        DropItemType.Clock => "Icons/DailyAlarm",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public void Run(DropItemType type, Action<DropItemType> onCaught)
    {
        (this.type, onClickCallback) = (type, onCaught);
        image.SetPicture(PictureOf(type));
        this.At(new Vector2((Dice.Value - 0.5f) * Spread, StartHeight) * Screen.Size);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // The object outlives its tap by LingerSeconds; without this guard a second tap in that
        // time would invoke the callback again.
        if (collected)
            return;

        (collected, Enabled, tapArea.HitTestable) = (true, false, false);
        Game.Sounds.PlayFX("Sounds/buy_bonus", cache: false);
        onClickCallback?.Invoke(type);

        bubble.FadeTo(0, PopSeconds);
        bubble.ScaleTo(PopScale, PopSeconds);
        tailParticles.Stop();
        explodeParticles.Burst(BurstParticles);
        After(LingerSeconds, Object.Destroy).Unscaled();
    }

    protected override void Build() => this.Sized(Side).Having(tapArea).With(
        tailParticles.Sized(Side / 2),
        bubble.With(Kit.Picture("Clicker/Bubble", Side), image),
        explodeParticles);

    protected override void OnFrame()
    {
        // Swings the scale between 0.9 and 1.1, about every 0.63 seconds.
        this.Scaled(1 + PulseDepth * (float)Math.Cos(PulseRate * FrameTime.Now));
        Object.LocalY -= FrameTime.Delta * FallPerSecond * Screen.Height;
        if (Object.LocalY < EndHeight * Screen.Height)
            Object.Destroy();
    }
}

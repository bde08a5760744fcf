namespace Zorvik.UI.Popups;

/// <summary>Sends a heart from its own place to <paramref name="target"/> for each tap, passing left and right in turn.</summary>
public sealed class HeartStream(AnimatedDrop target) : Component
{
    public const string HeartPath = "Icons/IconHeartPrefab";

    private const float IconFlyTime = 0.9f;
    private const float FadeSeconds = 0.2f;
    private const float StartScale = 0.2f;
    private const float MiddleScale = 0.7f;
    private const float EndScale = 0.5f;
    private const float Scatter = 0.2f * Screen.UnitsPerWorldUnit;

    /// <summary>How far to the side a heart swings, as a share of the way from the middle of the screen to its edge.</summary>
    private const float Swing = 0.8f;

    private int sent;

    public static Image CreateHeart() => Kit.Picture("Icons/IconHeart");

    public void FlyIcon()
    {
        if (ResourceEngine.Pool.PopOrAdd(HeartPath)?.Get<Image>() is not { } heart)
            return;

        Object.AddChild(heart).Scaled(StartScale).At(Scattered(Vector2.Zero)).Colored(Color.White);
        var (start, end) = (heart.Object.ScreenPosition, target.Object.ScreenPosition);
        var side = sent++ % 2 == 0 ? Screen.Bounds.Min.X : Screen.Bounds.Max.X;
        var middle = Scattered(new Vector2(side * Swing, (start.Y + end.Y) / 2));

        new Sequence(this)
            .Append(heart.ScaleTo(MiddleScale, IconFlyTime / 2).Eased(Ease.Linear))
            .Join(heart.MoveAlong([middle, end], IconFlyTime).Eased(Ease.Linear).Then(target.Animate))
            .Insert(IconFlyTime / 2, heart.ScaleTo(EndScale, IconFlyTime / 2).Eased(Ease.Linear))
            .Append(heart.FadeTo(0, FadeSeconds))
            .Then(() => ResourceEngine.Pool.PushBack(heart));
    }

    private static Vector2 Scattered(Vector2 point) => point + new Vector2(Dice.Range(-Scatter, Scatter), Dice.Range(-Scatter, Scatter));
}

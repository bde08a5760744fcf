namespace Zorvik.UI;

// What a collect looks like: drops fly from the station to the balance while the amount rises over it.
public sealed partial class UiManager
{
    public const float IconFlyTime = 1.5f;

    private const int IconsWhileDoped = 5;
    private const float SecondsBetweenIcons = 1f / 12;
    private const float FlightBend = 1.6f;
    private const float IconStartScale = 0.2f;
    private const float IconHalfWayScale = 0.8f;
    private const float IconEndScale = 0.5f;
    private const float IconFadeSeconds = 0.2f;
    private const float AmountRise = 60;
    private const float AmountMoveSeconds = 0.3f;
    private const float AmountStaySeconds = 0.8f;

    private readonly List<(Label Text, Rect Path)> risingAmounts = [];

    private AnimatedDrop dropBalanceIcon = null!;
    private bool isDopingActive;

    public void ShowFlyingIcons(SceneObject view, BigInteger amount)
    {
        if (isDopingActive)
            ShowFlyingIconsMulti(view.ScreenPosition, amount);
        else
            ShowFlyingIconsOne(view.ScreenPosition, amount);
    }

    /// <summary>The point halfway up a flight, pulled sideways towards its start.</summary>
    internal static Vector2 BendOf(Vector2 start, Vector2 target)
    {
        var middle = (start + target) / 2;
        return middle with { X = middle.X + (start.X - middle.X) / FlightBend };
    }

    private void OnDopingModeChanged(bool active) => isDopingActive = active;

    private void ShowFlyingIconsOne(Vector2 start, BigInteger amount)
    {
        FlyDropIcon(start);
        FlyText(start, amount);
    }

    private void ShowFlyingIconsMulti(Vector2 start, BigInteger amount)
    {
        for (var i = 0; i < IconsWhileDoped; i++)
            After(i * SecondsBetweenIcons, () => FlyDropIcon(start)).Unscaled();
        FlyText(start, amount);
    }

    private void FlyDropIcon(Vector2 start)
    {
        const float HalfWay = IconFlyTime / 2;
        var target = dropBalanceIcon.Object.ScreenPosition;
        var icon = GetIcon().Scaled(IconStartScale).Colored(Color.White);
        icon.Object.ScreenPosition = start;
        icon.ScaleTo(IconHalfWayScale, HalfWay).Eased(Ease.Linear);
        icon.ScaleTo(IconEndScale, HalfWay).Eased(Ease.Linear).Delayed(HalfWay);
        icon.MoveAlong([BendOf(start, target), target], IconFlyTime).Eased(Ease.Linear).Then(dropBalanceIcon.Animate);
        icon.FadeTo(0, IconFadeSeconds).Delayed(IconFlyTime).Then(() => ResourceEngine.Pool.PushBack(icon));
    }

    private void FlyText(Vector2 start, BigInteger amount)
    {
        var text = GetFloatingText().Scaled(1).Saying(amount.Short());
        text.Object.ScreenPosition = start;
        text.Alpha = 1;
        var rising = (text, RisingPath(start, text.PreferredSize));
        HideAmountsUnder(rising.Item2);
        risingAmounts.Add(rising);

        var y = text.Object.LocalY;
        text.MoveLocalYTo(y + AmountRise, AmountMoveSeconds).Eased(Ease.OutBack);
        text.FadeTo(0, AmountMoveSeconds).Delayed(AmountStaySeconds);
        text.MoveLocalYTo(y, AmountMoveSeconds).Eased(Ease.OutBack).Delayed(AmountStaySeconds)
            .Then(() =>
            {
                risingAmounts.Remove(rising);
                ResourceEngine.Pool.PushBack(text);
            });
    }

    /// <summary>The room that an amount's text takes on its way up from where its bottom starts.</summary>
    private static Rect RisingPath(Vector2 start, Vector2 size) => new(start.X - (size.X / 2), start.Y, size.X, size.Y + AmountRise);

    /// <summary>
    /// Collecting again from one station, faster than its amounts fade, would pile them up: the newest is the one that shows, and
    /// the earlier ones that it would cover on its way up go out at once, each still leaving when its time is up.
    /// </summary>
    private void HideAmountsUnder(Rect path)
    {
        foreach (var (earlier, earlierPath) in risingAmounts)
        {
            if (earlierPath.Overlaps(path))
                earlier.Alpha = 0;
        }
    }

    /// <summary>Where amounts still show, for the toasts to keep off.</summary>
    private IEnumerable<Rect> ShownAmounts() => risingAmounts.Where(rising => rising.Text.Alpha > 0).Select(rising => rising.Path);

    private Image GetIcon() => TakeFromPool<Image>(
        Game.PlayerManager.IsInCommonGym ? MapTemplates.DropIconPath : MapTemplates.CircusDropIconPath, "Drop icon is null");

    private Label GetFloatingText() => TakeFromPool<Label>(MapTemplates.FloatingTextPath, "Floating text is null");

    private T TakeFromPool<T>(string path, string fault)
        where T : Component =>
        iconsContainer.AddChild(ResourceEngine.Pool.PopOrAdd(path)?.Get<T>() ?? throw new NullReferenceException(fault));
}

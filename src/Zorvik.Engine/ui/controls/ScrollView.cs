namespace Zorvik.Engine;

/// <summary>A window onto content that is taller than it, moved by dragging, flinging and the wheel.</summary>
/// <param name="content">Hung from the top edge and made as wide as the view; usually a column or grid that fits its height.</param>
public sealed class ScrollView(ISceneNode? content = null) : Component, IDragHandler, IWheelHandler, ILayout
{
    private const float UnitsPerNotch = 220;
    private const float RestingSpeed = 20;
    private const float OverdragGive = .35f;
    private const float ThumbWidth = 10;
    private const float ThumbMargin = 14;
    private const float ShortestThumb = 60;

    // How fast each motion dies away, per second.
    private const float FlingDecay = 2.5f;
    private const float WheelDecay = 16;
    private const float SpringDecay = 14;
    private const float DragSpeedDecay = 25;

    private float speed;
    private float wheelDistance;
    private float? grabbedAt;
    private float lastDraggedOffset;
    private float playersOffset;

    /// <summary>Its <c>Position.Y</c> is <see cref="Offset"/>.</summary>
    public SceneObject Content { get; } = content?.Object ?? new SceneObject(nameof(Content));

    /// <summary>The bar at the right edge that shows how much there is to see.</summary>
    public Image Thumb { get; } = new() { Color = Color.Black.WithAlpha(.2f), CornerRadius = ThumbWidth, HitTestable = false };

    /// <summary>How far the content's top lies above the view's. A value out of range is held to it by the end of the frame.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = value };
    }

    /// <summary>While set, the player cannot move the content.</summary>
    public bool IsLocked { get; set; }

    public float MaxOffset => Math.Max(0, Content.Height - Object.Height);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    private bool WasMovedByCode => Offset != playersOffset;

    /// <summary>Whether no list hides the node: it is in none, or where its list shows it.</summary>
    public static bool Shows(SceneObject node) =>
        node.GetInParents<ScrollView>() is not { } list || list.Object.ScreenBounds.Overlaps(node.ScreenBounds);

    public void ScrollToTop() => ScrollTo(0);

    /// <summary>Jumps there and stops any motion.</summary>
    public void ScrollTo(float offset) => (Offset, speed, wheelDistance) = (offset, 0, 0);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        grabbedAt = Offset - Object.ToLocal(pointer.Position - pointer.Delta).Y;
        lastDraggedOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (grabbedAt is not { } start)
            return;

        Offset = start + Object.ToLocal(pointer.Position).Y;
        MoveBy(-Overshoot * (1 - OverdragGive));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => grabbedAt = null;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        speed = 0;
        wheelDistance = Math.Clamp(Offset + wheelDistance - pointer.Wheel * UnitsPerNotch, 0, MaxOffset) - Offset;
    }

    bool ILayout.Arrange() => false;

    void ILayout.Settle()
    {
        // Only the player's own motion may overshoot and spring back.
        if (WasMovedByCode)
            ScrollTo(playersOffset = Offset - Overshoot);
        PlaceThumb();
    }

    protected override void Build()
    {
        var height = Content.Height;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        (Content.ExtraSize, Content.Position) = (new Vector2(0, height), Vector2.Zero);
        this.Having(new Clip()).With(Content, Thumb.Docked(Anchor.TopRight));
    }

    protected override void OnFrame()
    {
        var seconds = FrameTime.RealDelta;
        if (Input.PointerPressed)
            ScrollTo(Offset);

        if (grabbedAt != null)
            MeasureDragSpeed(seconds);
        else if (!WasMovedByCode)
            Glide(seconds);
    }

    private static float Remaining(float decay, float seconds) => MathF.Exp(-decay * seconds);

    /// <summary>The part of a distance that is covered in this frame; the last unit goes at once.</summary>
    private static float Approach(float distance, float decay, float seconds) =>
        Math.Abs(distance) < 1 ? distance : distance * (1 - Remaining(decay, seconds));

    private void MeasureDragSpeed(float seconds)
    {
        if (seconds > 0)
            speed = float.Lerp((Offset - lastDraggedOffset) / seconds, speed, Remaining(DragSpeedDecay, seconds));
        lastDraggedOffset = Offset;
    }

    private void Glide(float seconds)
    {
        var wheelStep = Approach(wheelDistance, WheelDecay, seconds);
        wheelDistance -= wheelStep;
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * Remaining(Overshoot == 0 ? FlingDecay : 2 * SpringDecay, seconds);
        MoveBy(speed * seconds + wheelStep - Approach(Overshoot, SpringDecay, seconds));
    }

    private void MoveBy(float distance) => Offset = playersOffset = Offset + distance;

    private void PlaceThumb()
    {
        var track = Object.Height - 2 * ThumbMargin;
        var length = MaxOffset < 1 ? 0 : Math.Max(ShortestThumb, track * Object.Height / Content.Height);
        var way = MaxOffset < 1 ? 0 : Math.Clamp(Offset / MaxOffset, 0, 1);
        Thumb.Sized(ThumbWidth, length).At(0, -ThumbMargin - (track - length) * way);
    }
}

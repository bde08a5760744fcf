namespace Zorvik.Engine;

public sealed partial class SceneObject
{
    // While an object is stale, so is everything below it.
    private bool isPlacingStale = true;
    private Vector2 size;
    private Vector2 anchorPoint;
    private Matrix3x2 screenMatrix;

    /// <summary>The bottom left anchor, as a fraction of the parent's rectangle. Anchors that differ stretch the object.</summary>
    public Vector2 AnchorMin { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>The top right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>The point that is positioned, scaled and turned around, as a fraction of the object's own rectangle.</summary>
    public Vector2 Pivot { get; set => Place(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set => Place(ref field, value); }

    /// <summary>How much larger the object is than the span of its anchors: its plain size unless it is stretched.</summary>
    public Vector2 ExtraSize { get; set => Place(ref field, value); }

    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Place(ref field, value); }

    public Vector2 Size
    {
        get => Refreshed().size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin => Position - ExtraSize * Pivot;

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>; setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax { get => OffsetMin + ExtraSize; set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Refreshed().anchorPoint + Position;
        set => Position = value - Refreshed().anchorPoint;
    }

    public float LocalX { get => LocalPosition.X; set => Position = Position with { X = value - Refreshed().anchorPoint.X }; }

    public float LocalY { get => LocalPosition.Y; set => Position = Position with { Y = value - Refreshed().anchorPoint.Y }; }

    /// <summary>Where the pivot is on the screen, in screen units from its centre.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary><see cref="ScreenPosition"/> in world units.</summary>
    public Vector2 WorldPosition { get => Screen.ToWorld(ScreenPosition); set => ScreenPosition = Screen.FromWorld(value); }

    /// <summary>The object's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The upright box that the rectangle takes on the screen.</summary>
    public Rect ScreenBounds => Rect.Transformed(ScreenMatrix);

    /// <summary>Takes points from the object's own space to the screen.</summary>
    public Matrix3x2 ScreenMatrix => Refreshed().screenMatrix;

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, ScreenMatrix);

    /// <summary>A screen point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Whether a screen point lies in the object's (possibly turned) rectangle.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Position = min + ExtraSize * Pivot;
    }

    private void Place<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        InvalidatePlacing();
    }

    private void InvalidatePlacing()
    {
        if (isPlacingStale)
            return;

        isPlacingStale = true;
        foreach (var child in Children)
            child.InvalidatePlacing();
    }

    private SceneObject Refreshed()
    {
        if (!isPlacingStale)
            return this;

        var parentRect = Parent?.Rect ?? default;
        size = parentRect.Size * (AnchorMax - AnchorMin) + ExtraSize;
        anchorPoint = parentRect.Min + parentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = anchorPoint + Position;
        screenMatrix = Parent is null ? local : local * Parent.ScreenMatrix;
        isPlacingStale = false;
        return this;
    }

    private void PlaceOnScreen(Matrix3x2 wanted, Vector2 wantedSize)
    {
        if (!Matrix3x2.Invert(Parent?.ScreenMatrix ?? Matrix3x2.Identity, out var toParent))
            return;

        var local = wanted * toParent;
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        Size = wantedSize;
        Scale = new Vector2(mirror * float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        Rotation = float.RadiansToDegrees(MathF.Atan2(mirror * local.M12, mirror * local.M11));
        LocalPosition = local.Translation;
    }
}

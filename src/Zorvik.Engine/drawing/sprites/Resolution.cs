namespace Zorvik.Engine;

/// <summary>
/// Chooses how finely a graphic is rasterised: exactly as drawn while it is at rest, and at one of a few fixed sizes while its scale
/// or size is animated, so that no animation rasterises frame after frame.
/// </summary>
internal struct Resolution
{
    private const int FramesToSettle = 30;
    private const float MaxMagnification = 1.3f;
    private const float SmallestHeldScale = .5f;
    private const float SmallestStep = .125f;
    private const float StepMagnification = 1.1f;
    private const float Tolerance = .001f;

    private float scale;
    private int framesAtScale;
    private Vector2? size;
    private int framesUntilSized;

    /// <summary>The graphic's own scale that its rasters are made for.</summary>
    public float HeldScale { get; private set; }

    public readonly bool IsResizing => framesUntilSized > 0;

    /// <summary>The half-octave step that serves <paramref name="scale"/> with hardly any magnifying.</summary>
    public static float Step(float scale) =>
        MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(scale, SmallestStep) / StepMagnification)) / 2);

    /// <summary>Called once for every frame in which the graphic is drawn.</summary>
    public void Follow(float currentScale, Vector2 currentSize)
    {
        var wasResized = Vector2.Distance(size ?? currentSize, currentSize) > Tolerance;
        framesUntilSized = wasResized ? FramesToSettle : Math.Max(framesUntilSized - 1, 0);
        size = currentSize;
        framesAtScale = Math.Abs(currentScale - scale) < Tolerance ? framesAtScale + 1 : 0;
        if (framesAtScale == 0)
            scale = currentScale;

        if (Math.Abs(scale - 1) < Tolerance)
        {
            HeldScale = 1;
        }
        else if (framesAtScale >= FramesToSettle)
        {
            HeldScale = scale;
        }
        else if (HeldScale == 0 || scale > HeldScale * MaxMagnification)
        {
            HeldScale = scale <= SmallestHeldScale ? SmallestHeldScale : scale <= MaxMagnification ? 1 : Step(scale);
        }
    }
}

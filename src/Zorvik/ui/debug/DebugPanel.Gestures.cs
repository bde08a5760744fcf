namespace Zorvik.UI;

// Secret gestures that a development build may poll once a frame to open the panel.
public sealed partial class DebugPanel
{
    public const int TAPS_TO_SHOW_CONSOLE = 5;

    private const float LongestTapPause = 1;

    private float heldSeconds;
    private int taps;
    private double lastTapTime;

    /// <summary>Whether the pointer has been held down for that long.</summary>
    public bool HoldSeconds(float seconds)
    {
        heldSeconds = Input.IsPointerHeld ? heldSeconds + FrameTime.Delta : 0;
        return Input.IsPointerHeld && heldSeconds >= seconds;
    }

    /// <summary>True on the press that completes a quick run of that many. Presses on the open panel do not count.</summary>
    public bool GetClicks(int count = TAPS_TO_SHOW_CONSOLE)
    {
        if (Active || !Input.PointerPressed)
            return false;

        taps = FrameTime.RealNow - lastTapTime > LongestTapPause ? 1 : taps + 1;
        lastTapTime = FrameTime.RealNow;
        if (taps < count)
            return false;

        taps = 0;
        return true;
    }
}

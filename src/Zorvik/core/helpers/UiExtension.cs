namespace Zorvik.Helpers;

/// <summary>Small operations on interface elements.</summary>
public static class UiExtension
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Disables a button for that many seconds of real time.</summary>
    public static void Throttle(this Component button, float seconds)
    {
        button.Enabled = false;
        button.After(seconds, () => button.Enabled = true).Unscaled();
    }
}

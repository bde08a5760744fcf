namespace Zorvik.UI.Components;

/// <summary>Amounts that run up before the player's eyes.</summary>
public static class Counting
{
    private const int Steps = 100;

    /// <summary>Shows the amounts from one to the other at an even pace, in their short form.</summary>
    public static Tween CountUp(this Label label, BigInteger from, BigInteger to, float seconds) =>
        Tween.Value(label, 0, Steps, seconds, step => label.Text = (from + (to - from) * (int)step / Steps).Short()).Eased(Ease.Linear);
}

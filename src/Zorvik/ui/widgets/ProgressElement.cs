namespace Zorvik.UI.Components;

/// <summary>One stretch of the puzzle progress bar.</summary>
public sealed class ProgressElement(ProgressElementType progressElementType, Hue hue = Hue.Gold) : Component
{
    public readonly Image bar = Kit.BarFill(hue);

    // An end that joins a neighbour is pushed out of sight by its rounding, so that the stretches read as one bar.
    private const float EndRounding = 22;

    public void SetValue(float value) => bar.FillAmount = value;

    protected override void Build()
    {
        var left = progressElementType == ProgressElementType.Left ? 0 : -EndRounding;
        var right = progressElementType == ProgressElementType.Right ? 0 : -EndRounding;
        this.Having(new Clip()).With(bar.Stretch(left, 0, right, 0));
    }
}

namespace Zorvik.Engine;

/// <summary>Makes its object cover the screen at a scale at which the design size fits the screen's width or its height.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 fits the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    protected override void OnCreate() => Apply();

    private void Apply()
    {
        var ratios = Screen.Size / Screen.DefaultSize;
        var scale = float.Lerp(ratios.X, ratios.Y, MatchWidthOrHeight);
        this.Scaled(scale).Sized(Screen.Size / scale);
    }
}

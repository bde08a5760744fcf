namespace Zorvik.UI;

/// <summary>The colours in which the kit's buttons, bars, badges, cells and stages are drawn.</summary>
public enum Hue
{
    /// <summary>Buying and confirming.</summary>
    Green,

    /// <summary>Secondary actions.</summary>
    Blue,

    /// <summary>Closing and warnings.</summary>
    Red,
    Gold,
    Purple,
}
